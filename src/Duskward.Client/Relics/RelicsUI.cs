/*
 * Runs the relic page as a cycle of attempt, answer and flash. LevelUp sends an attempt,
 * ResultUpgrade writes the outcome to Static_Relic and rebuilds the stats, and Flash blocks the
 * relic until its result has faded, then calls LevelUp again if that relic is on repeat. Resets go
 * from the popup through Reset to ResultReset and share the same _awaitsAnswer flag, so one
 * request is out at a time. _auto names the repeating relic, and RelicGrowth reads live records,
 * which makes the order of reads and writes matter.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Relics;

/// <summary>
/// The relic page: a list for each kind of relic, where copies buy attempts at the next level, and the milestones of
/// great successes. One relic at a time may repeat its attempts by itself.
/// </summary>
public sealed class RelicsUI() : Page<RelicsUI>(MainPage.Relics, "relics")
{
    /// <summary>
    /// Tabs 0 and 1 double as relicType and as indexes into ListContents, so the milestones tab
    /// must stay right after them.
    /// </summary>
    const int GreatTab = 2;
    const float ResultHold = 0.15f;
    const float GreatResultHold = 1.2f;
    const float FlashSeconds = 0.3f;

    static readonly UnlockContentType[] ListContents = [UnlockContentType.relic_base, UnlockContentType.relic_rebirth];
    static readonly Color FailureColor = new(1, 0, 0, 1);
    static readonly Color NormalColor = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Color ResetColor = new(0.5f, 0.5f, 0.5f, 1);

    readonly TabBar _tabs = Kit.Tabs();
    readonly AmountPill _stones = Kit.Amount("ico_rebirthstone").Named("stones");
    readonly RelicGreatTab _great = new();
    /// <summary>
    /// Blocks by relic, while _awaitsAnswer blocks the whole page: once an answer is in, another
    /// relic can be tried while this one still flashes.
    /// </summary>
    readonly HashSet<string> _flashing = [];
    ListView<string, RelicSlot> _list = null!;
    RelicResetPopup _resetDisplay = null!;
    string? _auto;
    bool _awaitsAnswer;

    public int SelectedTab { get; private set; }

    /// <summary>The relics of the list shown, in their order.</summary>
    public IReadOnlyList<string> Listed => _list.Items;

    /// <summary>An attempt is out, or the relic's last result still shows.</summary>
    public bool IsBusy(string relicId) => _awaitsAnswer || _flashing.Contains(relicId);

    public static bool IsRedDot() => RelicGrowth.All.Any(relic => relic.IsReady && IsListOpen(relic.Row.relicType));

    /// <summary>Only one relic repeats by itself: turning one on turns every other off.</summary>
    public void SetAuto(string relicId, bool on)
    {
        if (on)
            _auto = relicId;
        else if (_auto == relicId)
            _auto = null;
        // Redraws the rows so that the switch of the relic that lost the repeat goes off. No
        // attempt is sent here; the repeat starts once an attempt on that relic has finished its
        // flash.
        _list.Rebind();
    }

    public void OffAuto() => SetAuto(_auto ?? "", false);

    /// <summary>One attempt, from a tap, a hold or the repeat. A relic whose result still shows waits for it.</summary>
    public void LevelUp(string relicId)
    {
        // IsOpen matters because the pause in Flash may end after the page has closed.
        if (!IsOpen || _flashing.Contains(relicId) || _awaitsAnswer)
            return;
        var relic = new RelicGrowth(relicId);
        if (relic.IsAtLimit)
        {
            SetAuto(relicId, false);
            ToastManager.ShowKey("relic_max_level");
            return;
        }
        if (!relic.CanLevel)
        {
            SetAuto(relicId, false);
            return;
        }
        _awaitsAnswer = true;
        NetworkManager.UpgradeRelic(relicId, ResultUpgrade);
    }

    public void OpenResetDisplay(string relicId)
    {
        var relic = new RelicGrowth(relicId);
        if (relic.Level > 0)
            _resetDisplay.Open(relic);
    }

    protected override Frame Build()
    {
        _list = Kit.List<string, RelicSlot>(RelicSlot.RowHeight, () => new(this), ShowRow).Grow();
        _tabs.Tab("relic_tab_base").Tab("relic_tab_rebirth").Tab("Relic_Great_Title");
        _tabs.Allows = tab => tab == GreatTab || ContentUnlock.Admits(ListContents[tab]);
        _tabs.OnSelect(SetSelectTabIndex);
        return Kit.Page("tab_relics", "relic_title", Close, _tabs, Kit.Stack(_list, _great).Grow()).WithHeader(_stones);
    }

    protected override void Register()
    {
        var entry = new HudEntry("relics", "tab_relics", "relic_title", Toggle)
        {
            Content = UnlockContentType.relic,
            HasNews = IsRedDot,
        };
        MainBottomUI.Instance.AddTab(MainPage.Relics, entry);
        UIManager.Instance.Route(UIType.Relic, entry.Enter);
        foreach (var (tab, content) in ListContents.Index())
            ContentUnlock.Watch(this, content, locked => _tabs[tab].IsLocked = locked);

        Node.AddChild(_resetDisplay = new RelicResetPopup(Reset));
        Node.AddChild(_great.Totals);
        Listen(GameEvent.RefreshRelicRedDot, RefreshRelicRedDot);
        Listen(GameEvent.RefreshPlayerCurrency, RefreshStones);
        Accumulate.SetRelicGreatCountStat();
        RefreshRelicRedDot();
    }

    protected override void OnOpened(MainPage asked)
    {
        _resetDisplay.Close();
        _tabs.Select(0);
        RefreshStones();
    }

    protected override void OnClosed()
    {
        _auto = null;
        _resetDisplay.Close();
        _great.Totals.Close();
    }

    /// <summary>
    /// The length check comes first, so a type without a list counts as closed instead of indexing
    /// past the array.
    /// </summary>
    static bool IsListOpen(int relicType) =>
        relicType < ListContents.Length && !ContentUnlock.IsLocked(ListContents[relicType]);

    /// <summary>Lists one kind of relic, those that can rise first. A new list starts with no repeat.</summary>
    void SetSelectTabIndex(int index)
    {
        SelectedTab = index;
        _auto = null;
        (_list.Active, _great.Active) = (index != GreatTab, index == GreatTab);
        if (index == GreatTab)
        {
            _great.Show();
            return;
        }
        // The order is settled here and not after attempts, which only rebind, so a row keeps its
        // place while its button is held. True sorts before false in descending order, and equals
        // keep their listed order.
        _list.SetItems(
            RelicGrowth
                .All.Where(relic => relic.Row.relicType == index)
                .OrderByDescending(relic => relic.IsReady)
                .Select(relic => relic.Id)
        );
        _list.ScrollToItem(0);
    }

    void ShowRow(RelicSlot slot, string relicId) => slot.Show(new(relicId), _auto == relicId);

    void ResultUpgrade(Reply<RelicUpgraded> reply)
    {
        _awaitsAnswer = false;
        if (!reply.IsAccepted)
        {
            OffAuto();
            return;
        }
        string relicId = reply.Answer.Id;
        var relic = new RelicGrowth(relicId);
        // Must be read before the record changes, because Cost looks up Level + 1 on each read.
        // With 3 wins and 1 great success the attempt cost the price of level 5; read after a
        // success, it would be that of level 6.
        int cost = relic.Cost;
        int outcome = reply.Answer.Outcome;
        if (outcome == 2)
            Static_Relic.SetGwin(relicId, relic.Gwin + 1);
        else if (outcome == 1)
            Static_Relic.SetWin(relicId, relic.Win + 1);
        // Runs for a failure too: the copies are spent whatever the outcome.
        Static_Relic.AddCount(relicId, -cost);

        Accumulate.SetRelicTotalStat();
        Accumulate.SetRelicGreatCountStat();
        _list.Rebind();
        Flash(
            relicId,
            outcome switch
            {
                2 => (Color.White, GreatResultHold),
                1 => (NormalColor, ResultHold),
                _ => (FailureColor, ResultHold),
            }
        );
        Events.Raise(GameEvent.GuideQuestRefresh);
    }

    void Reset(string relicId)
    {
        // While an attempt or another reset is unanswered, a confirmation does nothing and the
        // popup stays open.
        if (!_awaitsAnswer)
        {
            _awaitsAnswer = true;
            NetworkManager.ResetRelic(relicId, ResultReset);
        }
    }

    void ResultReset(Reply<RelicChoice> reply)
    {
        _awaitsAnswer = false;
        if (!reply.IsAccepted)
            return;
        string relicId = reply.Answer.Id;
        var relic = new RelicGrowth(relicId);
        // Price and level are taken before the record is zeroed, since both would read 0
        // afterwards. With 3 wins and 1 great success the level is 4: the reset costs 4 times the
        // tier's value and gives 4 copies back, whatever the attempts had cost.
        long price = relic.ResetPrice;
        int level = relic.Level;
        Static_Relic.SetWin(relicId, 0);
        Static_Relic.SetGwin(relicId, 0);
        Static_Relic.AddCount(relicId, level);
        Player.AddRebirthStone(-price);
        // Has to come before the flash ends, or its completion would start levelling the relic
        // just reset. It also rebinds the rows, which shows level 0.
        SetAuto(relicId, false);
        Flash(relicId, (ResetColor, ResultHold));
        _resetDisplay.Close();
        Accumulate.SetRelicTotalStat();
        Accumulate.SetRelicGreatCountStat();
        RefreshStones();
    }

    /// <summary>Plays a result on the row that shows the relic now; the relic's next step waits until it fades.</summary>
    void Flash(string relicId, (Color Color, float Hold) result)
    {
        int index = _list.Items.ToList().IndexOf(relicId);
        // A relic outside the current list, or one without a view, shows no colour but still waits
        // out the pause below.
        if (index >= 0)
            _list.ViewOf(index)?.React(result.Color, result.Hold);
        _flashing.Add(relicId);
        // Lasts as long as the row's own hold and fade: 1.2 + 0.3 = 1.5 seconds for a great
        // success, 0.45 for other results.
        Tween
            .Pause(result.Hold + FlashSeconds)
            .Owner(this)
            .OnComplete(() =>
            {
                // Removed before LevelUp, which turns away a relic still in this set.
                _flashing.Remove(relicId);
                if (_auto == relicId)
                    LevelUp(relicId);
            });
    }

    void RefreshStones()
    {
        if (IsOpen)
            _stones.Set(Player.GetRebirthStone());
    }

    void RefreshRelicRedDot()
    {
        // Uses the same test as IsRedDot, split by tab: the list is unlocked and one of its relics
        // is ready.
        foreach (var (tab, content) in ListContents.Index())
            _tabs[tab].Dot.Active =
                !ContentUnlock.IsLocked(content)
                && RelicGrowth.All.Any(relic => relic.Row.relicType == tab && relic.IsReady);
        Events.Raise(GameEvent.RefreshRedDot);
    }
}
