/*
 * Keeps running totals of stage rewards, clears and time, and shows them on a page opened from the
 * left group of buttons. Rewards arrive through Reward.StagePaid and clears through AddClearCount;
 * both update the totals first and then call Redraw, which does nothing while the page is closed.
 * OnOpened therefore redraws to catch up.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Idle;

/// <summary>What the stages have paid since the main screen started, counted whether or not the page is open.</summary>
public sealed class TotalRewardUI() : Page<TotalRewardUI>(MainPage.TotalReward, "totals")
{
    const int ButtonOrder = 90;
    const float TileSize = 108;
    const float GridHeight = 376;

    readonly RewardTally _tally = new(CommonSlotType.SelectInfo);
    readonly ListView<CommonItemData, CommonItemSlot> _grid = RewardTally.Grid(TileSize);
    readonly FactLine _time = Kit.Fact("totals_time").Named("time");
    readonly FactLine _clears = Kit.Fact("totals_clears").Named("clears");
    readonly Label _empty = Kit.Note("totals_empty").Centered().Named("empty");
    double _startedAt;
    ElapsedTime _shownTime;
    int _clearCount;

    public void AddClearCount()
    {
        _clearCount++;
        Redraw();
    }

    public void AddReward(RewardForm line)
    {
        _tally.Add(line);
        Redraw();
    }

    public void Clear()
    {
        (_startedAt, _clearCount) = (Time.Real, 0);
        _tally.Clear();
        Redraw();
    }

    protected override Frame Build() =>
        Kit.Window(
            "btn_totals",
            "totals_title",
            Close,
            Kit.Column(Theme.SmallGap, _time, _clears),
            Kit.Section("totals_rewards"),
            Kit.Stack(_grid, _empty.Aligned(Anchor.Center)).Tall(GridHeight)
        );

    protected override void Register()
    {
        var entry = new HudEntry("totals", "btn_totals", "totals_button", Toggle) { Order = ButtonOrder };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);
        Listen(Reward.StagePaid, AddReward);
        // Sets the starting time as well as emptying the totals; without it the elapsed time would
        // be counted from a reading of 0.
        Clear();
    }

    protected override void OnOpened(MainPage asked)
    {
        Redraw();
        _grid.ScrollToItem(0);
    }

    protected override void OnFrame()
    {
        // Both sides are whole seconds, so the text is rewritten about once a second and not on
        // every frame.
        if (IsOpen && ElapsedTime.Since(_startedAt) != _shownTime)
            ShowTime();
    }

    /// <summary>
    /// Remembers the time it shows, which is what OnFrame compares against.
    /// </summary>
    void ShowTime() => _time.Value.Text = (_shownTime = ElapsedTime.Since(_startedAt)).ToString();

    void Redraw()
    {
        if (!IsOpen)
            return;
        ShowTime();
        _clears.Value.SetKey("Items_Acquired_clearcount", _clearCount);
        _grid.SetItems(_tally.Entries);
        _empty.Active = _tally.Entries.Count == 0;
    }
}
