/*
 * Runs the square roulette from ticket to prize. Show picks the ongoing event and lays out its
 * board, then Spin locks the buttons and asks the server. OnSpun stores the reward, deducts the
 * tickets and starts Run, which plays the lights, unlocks the buttons and either spins again or
 * sends the reward popup. The _once button's Interactable flag doubles as the lock from request to
 * result, so Spin and CanClaim both read it. Bonuses take a separate path through Claim and
 * OnBonus.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>
/// The square roulette: one or ten spins for the event's tickets, a run of lights that slows onto the won square,
/// and bonuses for the number of spins made. Only the server pays, the bonuses too.
/// </summary>
public sealed class EventRouletteUI : EventPopup
{
    /// <summary>
    /// The widgets are built once for this many squares; a shorter board hides the rest.
    /// </summary>
    const int Squares = 8;
    const float SquareSize = 104;

    readonly CommonItemSlot[] _squares =
    [
        .. Enumerable.Range(0, Squares).Select(n => new CommonItemSlot(SquareSize).Named($"{n}")),
    ];
    readonly Label[] _chances =
    [
        .. Enumerable.Range(0, Squares).Select(n => Kit.Value(Styles.MutedCaption).Centered().Named($"chance{n}")),
    ];
    readonly Label _date = Kit.Value(Styles.MutedCaption).Named("date");
    readonly Label _time = Kit.Value(Styles.Body).Named("time");
    readonly PlateButton _once;
    readonly PlateButton _ten;
    readonly Switch _auto;
    readonly ListView<EventRungRow, SpinBonusSlot> _bonuses;
    /// <summary>
    /// Ids of bonuses whose claim awaits a reply, so that a second tap sends no second request.
    /// </summary>
    readonly HashSet<int> _claiming = [];
    EventRow? _event;
    Routine? _spinning;
    /// <summary>
    /// Size of the latest spin asked for; Run adds it to the event's spin count and repeats it in
    /// auto mode.
    /// </summary>
    int _spins;
    /// <summary>
    /// Index where the previous run ended, used as the starting count of the next one.
    /// </summary>
    int _lastSquare;

    public EventRouletteUI()
        : base("roulette")
    {
        _once = Kit.GoldButton(null, () => Spin(1)).WithIcon("lantern_Icon_small").Named("once");
        _ten = Kit.GoldButton(null, () => Spin(10)).WithIcon("lantern_Icon_small").Named("ten");
        _auto = Kit.Switch("roulette_auto", _ => { }).Named("auto");
        _bonuses = Kit.List<EventRungRow, SpinBonusSlot>(
            SpinBonusSlot.RowHeight,
            () => new(),
            (view, rung) => view.UpdateData(rung, CanClaim(rung), Claim)
        );
        Widget[] board = [.. _squares.Zip(_chances, (square, chance) => Kit.Column(4, square, chance))];
        Build(
            "lantern_Icon",
            "roulette_title",
            Kit.Row(_date.Grow(), _time),
            Kit.Grid(4, board).Named("board"),
            Kit.Row(_auto, Kit.Spacer(), Kit.IconButton("ui_info", ShowRules).Named("info")),
            Kit.Even(
                Kit.Text("roulette_once", Styles.MutedCaption).Centered(),
                Kit.Text("roulette_ten", Styles.MutedCaption).Centered()
            ),
            Kit.Even(_once, _ten),
            Kit.Section("roulette_bonuses"),
            _bonuses.Named("bonuses").Grow(0).Tall(2 * SpinBonusSlot.RowHeight + Theme.Gap)
        );
    }

    /// <summary>The roulette shown; none when no square roulette runs.</summary>
    public string EventID => _event?.eventID ?? "";

    /// <summary>No spin is asked for or running.</summary>
    public bool IsIdle => !IsSpinning;

    /// <summary>
    /// The routine covers the lights, and the switched-off button covers the wait for the server
    /// before they start.
    /// </summary>
    bool IsSpinning => _spinning is { IsRunning: true } || !_once.Interactable;

    public void Show()
    {
        Reward.InitRewardForm(RewardFormType.Event);
        _event = Static_Event.GetOngoingEvent(EventType.ROULETTE_SQUARE);
        InitUI();
        Present();
    }

    public override void Tick()
    {
        if (_event is not null)
            _time.Text = EventDates.LeftText(_event);
    }

    protected override void OnHidden()
    {
        _spinning?.Stop();
        _auto.IsOn = false;
    }

    void InitUI()
    {
        _spinning?.Stop();
        _auto.SetSilently(false);
        IReadOnlyList<EventRewardRow> board = _event is null
            ? []
            : GameState.Get<GameTables>().RouletteCellsByEvent[_event.eventID];
        double[] chances = RouletteChances.Of(board);
        // Goes over all the squares, not just the board's rows, so that leftovers and highlights
        // of an earlier board are cleared.
        for (int n = 0; n < Squares; n++)
        {
            bool shown = n < board.Count;
            _squares[n].Active = _chances[n].Active = shown;
            _squares[n].IsSelected = false;
            if (!shown)
                continue;
            _squares[n].UpdateData(CommonItemData.Of(board[n].Reward));
            _chances[n].Text = string.Create(CultureInfo.InvariantCulture, $"{chances[n]:0.##}%");
        }
        if (_event is not null)
        {
            // The running wheel's own name heads the window, as its banner names it.
            Frame.Title?.SetKey(_event.eventID + "_desc");
            _date.Text = EventDates.Span(_event);
        }
        Tick();
        SetButtons(true);
        RefreshTicketInfo();
    }

    public void RefreshTicketInfo()
    {
        if (_event is null)
            return;
        int held = Static_Event.GetTicketCount(EventID);
        int cost = Static_Event.GetTicketCostWithEventID(EventID);
        _once.Label.Text = TicketText(held, cost);
        _ten.Label.Text = TicketText(held, 10 * cost);
        (_once.IsAvailable, _ten.IsAvailable) = (held >= cost, held >= 10 * cost);
        _once.Dot.Active = Static_Event.IsRouletteSquare_Ticket_Once(EventType.ROULETTE_SQUARE);
        _ten.Dot.Active = Static_Event.IsRouletteSquare_Ticket_Ten(EventType.ROULETTE_SQUARE);
    }

    /// <summary>
    /// With 12 held and 30 needed, the 12 is drawn in the lack colour; with 30 or more held the
    /// text stays plain.
    /// </summary>
    static string TicketText(int held, int cost)
    {
        string have = held.ToString("N0", CultureInfo.InvariantCulture);
        string need = cost.ToString("N0", CultureInfo.InvariantCulture);
        return held < cost ? $"{Markup.Colored(have, Theme.Lack)}/{need}" : $"{have}/{need}";
    }

    void SetButtons(bool on)
    {
        // Comes before the rows are bound, because CanClaim treats a switched-off button as a spin
        // in progress.
        _once.Interactable = _ten.Interactable = on && _event is not null;
        _bonuses.SetItems(_event is null ? [] : GameState.Get<GameTables>().SpinRungsByEvent[_event.eventID]);
    }

    void Spin(int count)
    {
        _spins = count;
        int cost = Static_Event.GetTicketCostWithEventID(EventID) * count;
        // Auto mode also ends here: when the tickets no longer cover another spin, the notice
        // appears and the collected rewards are shown.
        if (_event is not null && _once.Interactable && Static_Event.GetTicketCount(EventID) >= cost)
        {
            // Locks before the request goes out, so a second tap cannot send another.
            SetButtons(false);
            NetworkManager.ReqGetEventTicketReward(EventID, count, OnSpun);
        }
        else
        {
            // Say where lanterns come from rather than turning nothing.
            if (_event is not null && _once.Interactable)
                ToastManager.ShowKey("roulette_no_lanterns");
            ShowWon();
        }
    }

    void OnSpun(Reply<RouletteSpun> reply)
    {
        if (!reply.IsAccepted)
        {
            // A refused or lost spin costs nothing, so the buttons come back at once.
            SetButtons(true);
            return;
        }
        int count = reply.Answer.Count;
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.Event);
        // The lights stop on the last reward line, also for ten spins, so an accepted answer must
        // hold at least one line.
        RewardLine last = reply.Answer.Reward[^1];
        // GetRewardID counts from 1 and the squares from 0, so 3 becomes square 2; a 0 becomes -1,
        // which Run takes as no square to light.
        int square = Static_Event.GetRewardID(EventID, last.Id, last.Count, count) - 1;
        // The amount is negative: ten spins at a cost of 2 add -20 to the local count.
        Static_Event.AddTicketInfo(
            Static_Event.GetTicketIDWithEventID(EventID),
            -count * Static_Event.GetTicketCostWithEventID(EventID)
        );
        _spinning?.Stop();
        _spinning = Routine.Start(Run(square));
    }

    /// <summary>The lights run three times round and on to the won square, slowing down towards it.</summary>
    IEnumerator<Wait> Run(int won)
    {
        int shown = _squares.Count(square => square.Active);
        int stack = _lastSquare;
        // With 8 squares and square 2 won, this is 3 × 8 + 2 + 1 = 27; starting from 5, the loop
        // takes 22 steps.
        int last = 3 * shown + won + 1;
        bool auto = _auto.IsOn;
        int slow = auto ? Chance.Looks.Range(2, 4) : Chance.Looks.Range(4, 6);
        float delay = 0.2f;
        _lastSquare = Math.Max(0, won);
        // Counted before the first wait, so closing the window during the lights does not lose the
        // spins.
        Static_Event.AddEventInfo(EventID, _spins);
        while (Active && stack < last && won >= 0)
        {
            // Read again at each step, so flipping the switch changes the pace at once, while the
            // length of the final slowdown stays as drawn.
            auto = _auto.IsOn;
            // The pause first shrinks from 0.2 seconds to nothing, then grows slightly past three
            // quarters of the way and sharply at the end. With last at 27 and slow at 4, those
            // phases begin at counts 21 and 24.
            if (stack > last - slow)
                delay += auto ? 0.15f : 0.25f;
            else if (stack > 0.75 * last)
                delay += auto ? 0.004f : 0.007f;
            else if (delay > 0)
                delay -= auto ? 0.03f : 0.02f;
            else
                delay = 0;
            // The square is random, so stack only counts steps; the won square is lit after the
            // loop.
            Light(Chance.Looks.Range(0, shown));
            yield return Wait.Seconds(delay);
            stack++;
        }
        // When the window has closed, the reward is shown without waiting for the remaining
        // lights.
        if (!Active)
        {
            ShowWon();
            yield break;
        }
        Light(won);
        if (won >= 0)
            _squares[won].React();
        yield return Wait.Seconds(_auto.IsOn ? 1.0f : 0.5f);
        // Must precede the repeat, since Spin refuses while the button is off.
        SetButtons(true);
        if (_auto.IsOn)
            Spin(_spins);
        else
            ShowWon();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>
    /// An index outside the board, such as -1, leaves them all dark.
    /// </summary>
    void Light(int square)
    {
        for (int n = 0; n < Squares; n++)
            _squares[n].IsSelected = n == square;
    }

    static void ShowWon() => Events.Send(GameEvent.GetPopup, RewardFormType.Event);

    /// <summary>
    /// The spin count may equal the need: a rung at 50 opens on the fiftieth spin, once, and not
    /// during a spin.
    /// </summary>
    bool CanClaim(EventRungRow rung) =>
        !IsSpinning
        && !_claiming.Contains(rung.Id)
        && rung.Needed <= Static_Event.GetEventNum(rung.eventID)
        && !Static_Event.IsBonusReward(rung.eventID, rung.Id);

    void Claim(EventRungRow rung)
    {
        if (!CanClaim(rung))
            return;
        // Marked before the rebind so that the row is redrawn as not claimable while the reply is
        // pending.
        _claiming.Add(rung.Id);
        _bonuses.Rebind();
        NetworkManager.ReqGetEventTicketBonus(rung.Id, data => OnBonus(rung, data));
    }

    void OnBonus(EventRungRow rung, Reply<SpinBonusPaid> reply)
    {
        // Cleared for a refusal too, so that the bonus can be claimed again.
        _claiming.Remove(rung.Id);
        _bonuses.Rebind();
        if (!reply.IsAccepted)
            return;
        Reward.InitRewardForm(RewardFormType.Event);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.Event);
        ShowWon();
        Static_Event.SetRewardNum(rung.eventID, rung.Needed);
        // Bound once more because the bonus was recorded as taken only after the first rebind.
        _bonuses.Rebind();
    }

    static void ShowRules() => ToastManager.Show(Strings.Get("roulette_pop_note"), ToastMessageType.Confirm);
}
