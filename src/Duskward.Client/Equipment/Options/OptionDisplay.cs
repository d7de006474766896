/*
 * Runs the re-roll window for the OptionHolder last given to Show. Clicks, holding the button and
 * the automatic mode all end in Reroll, which sends one request; the reply writes the new rolls
 * into the holder's state and asks to lock lines that meet the goal. Requests go through Awaited,
 * whose counter makes Reroll and FlipLock do nothing until the answers are in. Which panel is
 * active, ready or running, doubles as the state of the automatic mode.
 */
namespace Duskward.Client.Equipment.Options;

/// <summary>Re-rolls option lines: by a click, for as long as the button is held, or automatically until a goal is met.</summary>
public sealed class OptionDisplay : InventoryDisplay
{
    const float HoldDelay = 1;
    const float StepSeconds = 0.4f;

    readonly ItemCell _cell = new ItemCell().Untouchable();
    readonly Label _name = Kit.Value(Styles.ItemName).Named("name");
    readonly FactLine _bonus = Kit.Fact().Named("bonus");
    readonly Label _bonusHint = Kit.Note("options_bonus_hint").Centered();
    readonly Label _stopNote = Kit.Value(Styles.Prose).Centered().Wrapped().Named("stop");
    readonly Label _status = Kit.Value(Styles.Prose).Centered().Wrapped().Named("status");
    readonly AmountPill _stones = Kit.Amount("ico_optionstone").Named("stones");
    readonly OptionChart _chart = new();
    readonly AutoRerollSetting _setting;
    readonly OptionLines _lines;
    readonly PriceButton _reroll;
    readonly Column _ready;
    readonly Column _running;
    OptionHolder _holder = null!;
    RerollGoal _goal = RerollGoal.Default;
    Routine? _repeating;
    /// <summary>
    /// Requests sent but not yet answered, re-rolls and locks alike; only Awaited changes it.
    /// </summary>
    int _unanswered;

    public OptionDisplay()
        : base("options")
    {
        _setting = new(StartAuto);
        _lines = new(FlipLock);
        _reroll = Kit.WidePriceButton("options_reroll", "ico_optionstone", Reroll).Named("reroll");
        // After one second it re-rolls every 0.4 seconds while the button stays pressed; letting
        // go sooner ends the routine before its first roll.
        _reroll.PointerDown += _ => Repeat(HoldDelay, () => _reroll.IsPressed);
        _ready = Kit.Column(
            Kit.Row(Arrow(-1, MoveStopTier), _stopNote.Grow(), Arrow(1, MoveStopTier)),
            Kit.Row(Kit.Button("options_auto", () => _setting.Show(_holder)).Named("auto"), _reroll.Grow())
        );
        _running = Kit.Column(
            new Button(_status) { PressedScale = 1 }
                .Named("goal")
                .OnClick(ShowGoal),
            Kit.Button("options_stop", StopAuto, ButtonKind.Red).Named("halt")
        );
        var heading = Kit.Card(
            Kit.Row(Theme.Padding, _cell, _name.Grow(), Kit.IconButton("ui_info", ShowChart).Named("chart"))
        );
        this.With(
            Kit.Window(
                    "ico_optionstone",
                    "inventory_options",
                    Close,
                    heading,
                    _lines,
                    _bonus,
                    _bonusHint,
                    _ready,
                    _running
                )
                .WithHeader(_stones)
        );
    }

    /// <summary>The windows that this one opens; they are attached beside it.</summary>
    public IEnumerable<InventoryDisplay> Companions => [_setting, _chart];

    public void Show(OptionHolder holder)
    {
        (_holder, _goal) = (holder, RerollGoal.Default with { StopTier = holder.StopTier });
        StopAuto();
        Draw();
        Open();
    }

    void Draw()
    {
        _holder.Draw(_cell, _bonus);
        // The holder's Draw has just set _bonus.Active. The second test supposes every slot at the
        // highest tier: if even that earns no bonus tier, the line and its hint are hidden.
        _bonusHint.Active = _bonus.Active =
            _bonus.Active && OptionTiers.BonusTier(_holder.Slots, _ => OptionTiers.Count) > 0;
        _name.SetKey(_holder.NameKey);
        _lines.Show(_holder);
        _stones.Set(Player.GetOptionStone());
        _reroll.SetPrice(_holder.Cost, Player.GetOptionStone() >= _holder.Cost);
        _stopNote.SetKey(
            "Inventory_Note_OpenChangeOption",
            Theme.TierColor(_goal.StopTier),
            Strings.Get($"Tier{_goal.StopTier}")
        );
    }

    void ShowChart()
    {
        if (!_running.Active)
            _chart.Show(_holder);
    }

    void ShowGoal()
    {
        StopAuto();
        ToastManager.Show(_goal.Describe(), ToastMessageType.Confirm);
    }

    void MoveStopTier(int step)
    {
        _goal = _goal with
        {
            StopTier = Math.Clamp(_goal.StopTier + step, RerollGoal.LowestStopTier, OptionTiers.Count),
        };
        Draw();
    }

    void StartAuto(RerollGoal goal)
    {
        _goal = goal;
        string searching = Strings.Fill(
            Strings.Get("Inventory_AutoChaning"),
            Theme.TierColor(goal.StopTier),
            Strings.Get($"Tier{goal.StopTier}")
        );
        _status.Text = $"{searching}\n{goal.Describe()}";
        (_ready.Active, _running.Active) = (false, true);
        Draw();
        // The running panel must already be active, since the routine tests it before its first
        // roll.
        Repeat(0, () => _running.Active);
    }

    /// <summary>
    /// Also ends the automatic routine, which checks _running before each roll; a re-roll already
    /// sent is still applied when its answer comes.
    /// </summary>
    void StopAuto() => (_ready.Active, _running.Active) = (true, false);

    void Repeat(float delay, Func<bool> goesOn)
    {
        // Stopping the former routine keeps two from re-rolling side by side.
        _repeating?.Stop();
        _repeating = Runner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(delay);
            while (goesOn())
            {
                Reroll();
                yield return Wait.RealSeconds(StepSeconds);
            }
        }
    }

    void Reroll()
    {
        // The price and the slots depend on locks that may still be on their way.
        if (_unanswered > 0)
            return;
        // Kept for the reply: by then the window may show another holder or goal, and new locks
        // may have changed the cost.
        var (holder, goal, cost) = (_holder, _goal, _holder.Cost);
        if (holder.Unlocked.Length == 0)
            ToastManager.ShowKey(holder.OpenSlots == 0 ? "Inventory_Note_NoOptionYet" : "Inventory_Note_LockAllOption");
        // With no unlocked slot or too few stones the automatic mode ends, rather than trying
        // again at each step.
        if (holder.Unlocked.Length == 0 || Player.GetOptionStone() < cost)
            StopAuto();
        else
            holder.SendReroll(
                Awaited<Reply<IReadOnlyList<OptionRolled>>>(reply =>
                    ResultOptionChange(holder, goal, cost, reply)
                ).Invoke
            );
    }

    void ResultOptionChange(OptionHolder holder, RerollGoal goal, int cost, Reply<IReadOnlyList<OptionRolled>> reply)
    {
        if (!reply.IsAccepted)
        {
            StopAuto();
            return;
        }
        // Stones are taken only for an accepted roll, at the cost read when it was sent.
        Player.AddOptionStone(-cost);
        foreach (var (slot, stat, tier) in reply.Answer)
        {
            (holder.State.addStatID[slot], holder.State.addStatTier[slot]) = (stat, tier);
            _lines[slot].React(tier);
            // Holds for manual rolls too: with StopTier 3 and no stats named, a tier 4 line gets
            // locked and a tier 2 line stays free.
            if (goal.IsMetBy(stat, tier))
                SetLock(holder, slot, mode: 1);
        }
        Events.Raise(GameEvent.GuideQuestRefresh);
        RaiseChanged();
    }

    void FlipLock(int slot)
    {
        // Clicks are ignored while an answer is due, because the lock read here could be out of
        // date. Subtracting from 1 turns 0 into 1 and back.
        if (!_running.Active && _unanswered == 0)
            SetLock(_holder, slot, 1 - _holder.State.addStatLock[slot]);
    }

    void SetLock(OptionHolder holder, int slot, int mode) =>
        holder.SendLock(
            slot,
            mode,
            Awaited<bool>(isAccepted =>
            {
                // A line that met the goal but could not be locked must not be rolled away.
                if (isAccepted)
                    holder.State.addStatLock[slot] = mode;
                else
                    StopAuto();
            })
        );

    /// <summary>
    /// Counts a request as sent and wraps its handler to count it as answered. If a re-roll's
    /// answer has two lines that meet the goal, the count goes from 1 to 0 and then to 2, so the
    /// next roll waits for both locks. Draw comes last to show what the handler changed.
    /// </summary>
    Action<T> Awaited<T>(Action<T> handler)
    {
        _unanswered++;
        return answer =>
        {
            _unanswered--;
            handler(answer);
            Draw();
        };
    }
}
