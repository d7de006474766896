/*
 * Shows the drone, the yield and the level-up time of the station handed to SetUI. SetUI hides the
 * optional parts, lets DrawDrone and the state branches turn back on what applies, and restarts or
 * stops two one-second routines. One routine redraws the yield while the station is active; the
 * other counts down an upgrade and calls the page's LevelUpCheck at zero. Both read _shown and end
 * when its state no longer fits. The total switch redraws the yield at once through
 * UpdateRewardInfo.
 */
using Duskward.Rules.Stations;
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>
/// The current station's drone and what it has made: the drone with its share, the yield so far against the store,
/// and while the station levels up, the time left, whose end this panel reports to the server.
/// </summary>
sealed class StationDronePanel : Column
{
    const string GreenBonus = "#00FF6A";

    readonly StationsUI _page;
    readonly ItemCell _droneSlot = new ItemCell(CellForm.Card).WithoutBar().Named("drone");
    readonly Label _synergy = Kit.Value(Styles.Body).Named("synergy");
    readonly ItemCell _rewardSlot = new ItemCell(CellForm.Card).WithoutBar().Named("reward");
    readonly Label _gathered = Kit.Value(Styles.ItemName).Named("gathered");
    readonly Bar _gauge = Kit.CountBar().Named("gauge");
    readonly Label _production = Kit.Value(Styles.Body).Named("time");
    readonly Label _levelUpTime = Kit.Value(Styles.Body).Named("levelup-time");
    readonly Widget _capMark = Kit.Tag("position_max", Theme.Gold).Named("full");
    readonly Widget _gatheredRow;
    readonly Widget _timeRow;
    readonly Switch _toggleTotal;
    Shown? _shown;
    Routine? _rewardUpdateRoutine;
    Routine? _levelUpTimeRoutine;

    public StationDronePanel(StationsUI page)
        : base(Theme.Gap)
    {
        _page = page;
        _toggleTotal = Kit.Switch("position_total", _ => UpdateRewardInfo()).Named("total");
        _toggleTotal.SetSilently(true);
        _droneSlot.SetClick(OnDronSlot);
        _gatheredRow = Kit.Row(Kit.Text("position_so_far", Styles.MutedCaption), Kit.Spacer(), _gathered);
        _timeRow = Kit.Row(Kit.Text("position_gathering", Styles.MutedCaption), Kit.Spacer(), _production);
        this.With(
                Kit.Row(
                    Kit.Column(2, Kit.Text("position_dron"), _droneSlot, _synergy),
                    Kit.Column(
                            Kit.Row(Kit.Text("position_reward").Grow(), _capMark),
                            Kit.Row(_rewardSlot, Kit.Column(2, _gatheredRow, _timeRow, _toggleTotal).Grow()),
                            _gauge,
                            _levelUpTime
                        )
                        .Grow()
                )
            )
            .Padded(Theme.Padding)
            .Skinned(Skins.Well)
            .Named("panel");
    }

    public void SetUI(Shown station)
    {
        _shown = station;
        // This has to come before DrawDrone and the state branches, which only switch on what they
        // need. Without the reset, a gauge or synergy text from the previous station would stay
        // visible.
        foreach (var part in (Widget[])[_rewardSlot, _gatheredRow, _timeRow, _gauge, _capMark, _synergy, _toggleTotal])
            part.Active = false;
        DrawDrone(station.HoldInfo);
        var state = station.HoldInfo.State;
        if (state == StationState.Upgrading)
        {
            // The previous countdown is stopped before a new one starts, so repeated redraws
            // during an upgrade leave one routine running and not several asking for completion.
            _levelUpTimeRoutine?.Stop();
            _levelUpTimeRoutine = Routine.Start(CoUpdateLevelUpTime());
        }
        else
        {
            _levelUpTimeRoutine?.Stop();
            _levelUpTimeRoutine = null;
            _levelUpTime.Text = "";
        }
        _rewardUpdateRoutine?.Stop();
        _rewardUpdateRoutine = null;
        if (state == StationState.Active)
        {
            _gauge.Active = _timeRow.Active = true;
            _rewardSlot.Active = _gatheredRow.Active = true;
            // The yield routine is restarted on each SetUI for an active station and stays stopped
            // in other states.
            _rewardUpdateRoutine = Routine.Start(CoUpdateRewardUI());
        }
        else if (state == StationState.Idle && station.IsOwned)
        {
            _rewardSlot.Active = _gatheredRow.Active = true;
            ShowReward(station.BaseData, "-");
            _production.Text = "";
        }
        else
            _production.Text = "";
        _droneSlot.Interactable = station.IsOwned;
    }

    /// <summary>
    /// With no drone the slot shows a plus sign and the method returns early. The synergy text and
    /// the total switch then stay hidden because SetUI has already hidden them.
    /// </summary>
    void DrawDrone(Static_Position.PlayerPositionInfo station)
    {
        if (!station.HasDron)
        {
            _droneSlot.Show("ui_plus", 0);
            _droneSlot.ShowLevel(0);
            _droneSlot.Foot.Text = "";
            return;
        }
        _droneSlot.Show(
            RewardHelper.GetRewardRes(station.DronID, Define.ItemType.dron),
            Static_Dron.GetGradeWithID(station.DronID)
        );
        var drone = Static_Dron.GetPlayerDronDisplayData(station.DronID);
        _droneSlot.ShowLevel(drone?.HoldInfo.DronLevel);
        float synergy = PositionHelper.SynergyOf(station);
        bool hasSynergy = synergy > 0;
        _synergy.Active = hasSynergy;
        // The switch is offered only when there is a drone share to split off; with zero synergy
        // the two views would have nothing to tell apart.
        _toggleTotal.Active = hasSynergy;
        if (hasSynergy)
            _synergy.Text = PositionHelper.GetSynergyColoredText(synergy);
    }

    /// <summary>The yield so far, as one total or with the drone's share apart.</summary>
    void UpdateRewardInfo()
    {
        // The switch can be flipped before a station is set or while it is not active, and then
        // there is no yield to draw.
        if (_shown is not { HoldInfo.State: StationState.Active } station)
            return;
        var output = PositionHelper.Output(station);
        // A hidden switch counts as on, so a station without synergy shows the total even if the
        // switch was left off for another station.
        bool apart = _toggleTotal.Active && !_toggleTotal.IsOn;
        long count = apart ? output.Base : output.Total;
        // The split view tests base plus bonus, so a base of 0 with a bonus of 2 still shows both
        // numbers. A base of 120 with a bonus of 30 reads as 120 followed by a green +30. The
        // total view tests and shows the total alone, and zero or less gives a dash.
        string text =
            count + (apart ? output.Bonus : 0) <= 0 ? "-"
            : apart
                ? $"{PositionHelper.FormatFloatSmart(count)} <color={GreenBonus}>+{PositionHelper.FormatFloatSmart(output.Bonus)}</color>"
            : PositionHelper.FormatFloatSmart(count);
        ShowReward(station.BaseData, text);

        var producing = PositionHelper.Producing(station);
        // The store's fill and the full mark both come from the producing value, so they agree
        // with each other. A ratio of 0.256 is labelled as 25.60 percent.
        float ratio = station.BaseData.FillRatio(producing);
        _capMark.Active = station.BaseData.IsFull(producing);
        _gauge.Fraction = ratio;
        _gauge.Label.SetKey("position_store_fill", $"{ratio * 100:F2}%");
        float seconds = PositionHelper.GetElapsedTimeInSeconds(station.HoldInfo.RewardDate);
        // The cap is in minutes and the elapsed time in seconds, hence the factor of 60. A cap of
        // 10 minutes turns the text into MAX from 600 seconds on.
        _production.Text =
            seconds >= station.BaseData.MaxReward_Time * 60 ? "MAX" : PositionHelper.FormatTimeFromSeconds(seconds);
    }

    void ShowReward(PositionRow row, string count)
    {
        _rewardSlot.Show(RewardHelper.GetRewardRes(row.Reward_Id, row.RewardType), 1);
        _gathered.Text = count;
    }

    /// <summary>
    /// Waits in real seconds, unlike the level-up countdown below, and ends by itself once the
    /// shown station is no longer active.
    /// </summary>
    IEnumerator<Wait> CoUpdateRewardUI()
    {
        while (_shown is { HoldInfo.State: StationState.Active })
        {
            UpdateRewardInfo();
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Every second of game time; when the time is up it asks the server to finish.</summary>
    IEnumerator<Wait> CoUpdateLevelUpTime()
    {
        while (_shown is { HoldInfo.State: StationState.Upgrading } station)
        {
            float remaining = PositionHelper.GetRemainingUpgradeTime(
                station.HoldInfo.LevelUpDate,
                station.BaseData.Upgrade_Time
            );
            if (remaining <= 0)
            {
                _levelUpTime.Text = "00:00:00";
                // The routine ends right after this call, so one run reports once. If SetUI draws
                // the station as still upgrading, a new run starts and can report again. The
                // popup's countdown makes the same call with announce set to true.
                _page.LevelUpCheck(station, announce: false);
                yield break;
            }
            _levelUpTime.SetKey("position_levelup_remain", PositionHelper.FormatTimeFromSeconds(remaining));
            yield return Wait.Seconds(1);
        }
    }

    void OnDronSlot()
    {
        // A locked station ignores the click, and an upgrading one answers with a message, because
        // its drone cannot be changed until the level-up ends.
        if (_shown is not { } station || !station.IsOwned)
            return;
        if (station.HoldInfo.State == StationState.Upgrading)
        {
            ToastManager.ShowKey("position_equip_fail");
            return;
        }
        // The callback is set before opening so that a change made in the popup redraws the page.
        _page.EquipPopup.OnDronUICallBack = _page.RefreshUI;
        _page.EquipPopup.Open(station);
    }
}
