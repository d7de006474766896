/*
 * Compares a station's current level with the next one and drives its level-up. Open and RefreshUI
 * both store the station in _shown and call Draw, which picks the gold or the diamond button and
 * starts or stops the countdown. A level-up click goes through the confirmation panel if there is
 * a reward to lose, then sends the request; the reply updates gold and station data before the
 * page is refreshed. Finishing early and completing at zero are both passed to StationsUI. The
 * countdown runs only while the window is active, and OnClosed stops it.
 */
using Duskward.Rules.Stations;
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>
/// The current station now and at its next level; starts the timed level-up for gold, finishes a running one for
/// diamonds, and counts it down, asking the server to complete it when the time is up.
/// </summary>
public sealed class StationLevelUpPopup : StackedWindow
{
    /// <summary>
    /// In seconds: the shortest gap between two accepted clicks on the finish-now button.
    /// </summary>
    const float IMMEDI_LVUP_COOLDOWN = 0.3f;

    readonly Label _name = Kit.Value(Styles.ItemName).Centered().Named("name");
    readonly Label _time = Kit.Value(Styles.Body).Named("time");
    readonly Label _timeTitle = Kit.Value(Styles.Body).Named("time-title");
    readonly Label _level = Kit.Value(Styles.Body).Named("level");
    readonly Label _nextLevel = Kit.Value(Styles.Body).Named("next-level");
    readonly Label _reward = Kit.Value(Styles.Body).Named("reward");
    readonly Label _nextReward = Kit.Value(Styles.Body).Named("next-reward");
    readonly Label _cap = Kit.Value(Styles.Body).Named("cap");
    readonly Label _nextCap = Kit.Value(Styles.Body).Named("next-cap");
    readonly Image _icon = Kit.Icon(null, 40);
    readonly Image _nextIcon = Kit.Icon(null, 40);
    readonly Widget _maxMark = Kit.Tag("MaxLevel", Theme.Gold).Named("max");
    readonly PriceButton _levelUp;
    readonly PriceButton _finishNow;
    readonly PlateButton _collect;
    readonly Widget _confirm;
    readonly Frame _frame;
    Shown? _shown;
    Routine? _countdownRoutine;
    /// <summary>
    /// Starts far in the past so that the first click passes the cooldown even when the clock is
    /// near zero.
    /// </summary>
    double _lastImmediLvUpTime = -999;

    public StationLevelUpPopup()
        : base("station-levelup", Theme.Layers.Window)
    {
        _levelUp = Kit.PriceButton("LevelUp", "ico_gold", OnLevelUpButtonClick).Named("levelup");
        _finishNow = Kit.PriceButton("position_finish_now", "ico_dia", OnImmediLevelUp).Named("finish");
        _collect = Kit.Button("position_reward_all", () => StationsUI.Instance.OnRewardAll(), ButtonKind.Green)
            .Named("collect");
        _confirm = Kit.Card(
                Kit.Paragraph("position_levelup_reward_lost"),
                Kit.Even(
                    Kit.Button("position_cancel", OnPopCancel, ButtonKind.Dark).Named("cancel"),
                    Kit.Button("position_confirm", OnLevelUp, ButtonKind.Red).Named("confirm")
                )
            )
            .Named("confirm-panel");
        _frame = AddChild(
            Kit.Window(
                "tab_stations",
                "position_levelup_title",
                Close,
                _name,
                Kit.Row(Kit.Text("position_level"), _level, Kit.Icon("ui_arrow_right", 28), _nextLevel, _maxMark),
                Kit.Row(
                    Kit.Text("position_reward_per_minute").Grow(),
                    _icon,
                    _reward,
                    Kit.Icon("ui_arrow_right", 28),
                    _nextIcon,
                    _nextReward
                ),
                Kit.Row(Kit.Text("position_max_time").Grow(), _cap, Kit.Icon("ui_arrow_right", 28), _nextCap),
                Kit.Row(_timeTitle.Grow(), _time),
                _collect,
                _confirm,
                Kit.Even(_levelUp, _finishNow)
            )
        );
    }

    public Action? OnRefreshCallback { get; set; }

    /// <summary>
    /// The window is presented before Draw, because Draw starts the countdown only when the window
    /// is active. The confirmation is closed first so that one left open for an earlier station
    /// does not reappear.
    /// </summary>
    public void Open(Shown station)
    {
        _shown = station;
        _confirm.Active = false;
        Present(_frame);
        Draw();
    }

    /// <summary>Every refresh of the page, shown or not.</summary>
    public void RefreshUI(Shown station)
    {
        _shown = station;
        Draw();
    }

    protected override void OnClosed() => StopCountdown();

    void Draw()
    {
        if (_shown is not { } station)
            return;
        var row = station.BaseData;
        _name.SetKey(row.StationName);
        bool upgrading = station.HoldInfo.State == StationState.Upgrading;
        _levelUp.Active = !upgrading;
        _finishNow.Active = upgrading;
        if (upgrading)
        {
            // Drawn as affordable at first; the countdown then compares the price with the
            // player's diamonds.
            _finishNow.SetPrice(StationBoard.Cost(station), affordable: true);
            if (Active)
            {
                // Draw runs on each refresh, so the earlier routine is stopped to keep a single
                // countdown.
                _countdownRoutine?.Stop();
                _countdownRoutine = Routine.Start(UpdateRemainTimeAndCostRoutine());
            }
        }
        else
        {
            StopCountdown();
            bool atTop = Static_Position.IsMaxLevel(row.StationKey, station.HoldInfo.Level);
            // The button is disabled at the top level and for a locked station. A lack of gold
            // changes only how the price is drawn: with 500 gold and a price of 800 it is marked
            // unaffordable but can still be clicked.
            _levelUp.Interactable = !atTop && station.IsOwned;
            if (atTop)
                _levelUp.SetPrice(Strings.Get("MaxLevel"), affordable: false);
            else
                _levelUp.SetPrice(row.Upgrade_Gold, affordable: Player.GetGold() >= row.Upgrade_Gold);
            // Outside an upgrade this is the full duration of the next level-up, and the title
            // below changes to match.
            _time.Text = PositionHelper.FormatTimeFromMinutes(row.Upgrade_Time);
        }
        _timeTitle.SetKey(upgrading ? "position_levelup_left" : "position_levelup_takes");
        DrawLevels(station);
        // The collect button appears only when the station has a reward, which the level-up would
        // otherwise discard.
        _collect.Active = Static_Position.HasRewardAvailable(row.StationKey);
    }

    void DrawLevels(Shown station)
    {
        var row = station.BaseData;
        _icon.Key = _nextIcon.Key = RewardHelper.GetRewardRes(row.Reward_Id, row.RewardType);
        _reward.Text = PositionHelper.FormatFloatSmart(row.RewardValue);
        _level.Text = $"{station.HoldInfo.Level}";
        _cap.Text = PositionHelper.FormatTimeFromMinutes(row.MaxReward_Time);
        // At the top level the next row is not looked up. A lookup that finds no row is treated
        // the same way: the maximum mark is shown and the next values are left empty.
        var next = Static_Position.IsMaxLevel(row.StationKey, station.HoldInfo.Level)
            ? null
            : Static_Position.GetNextLevelData(row.StationKey, station.HoldInfo.Level);
        _maxMark.Active = next is null;
        if (next is null)
        {
            _nextLevel.SetKey("MaxLevel");
            _nextReward.Text = _nextCap.Text = "";
            return;
        }
        _nextLevel.Text = $"{station.HoldInfo.Level + 1}";
        _nextReward.Text = PositionHelper.FormatFloatSmart(next.RewardValue);
        _nextCap.Text = PositionHelper.FormatTimeFromMinutes(next.MaxReward_Time);
    }

    /// <summary>What the station has made would be lost: that is asked first.</summary>
    void OnLevelUpButtonClick()
    {
        if (_shown is null)
            return;
        // With a reward waiting, the click only opens the confirmation panel, and its confirm
        // button calls OnLevelUp. With none, the request goes out directly.
        if (Static_Position.HasRewardAvailable(_shown.BaseData.StationKey))
            _confirm.Active = true;
        else
            OnLevelUp();
    }

    void OnPopCancel() => _confirm.Active = false;

    /// <summary>
    /// Reached directly or from the confirmation panel, so the panel is closed here for both paths.
    /// The station is copied to a local, so the request names the station shown at the click.
    /// </summary>
    void OnLevelUp()
    {
        _confirm.Active = false;
        if (_shown is not { } station)
            return;
        StationsUI.Instance.Ask<StationLevelUp>(
            reply => NetworkManager.ReqStationLevelUp(station.BaseData.StationKey, reply),
            levelUp =>
            {
                // The gold and the station are stored before the refresh callback runs, because
                // the redraw it triggers reads both. Called earlier, it would draw the old level
                // and the old gold.
                Player.SetGold(levelUp.Gold);
                Events.Raise(GameEvent.RefreshPlayerCurrency);
                PositionHelper.ParsePosition(levelUp.Station);
                OnRefreshCallback?.Invoke();
                Events.Raise(GameEvent.GuideQuestRefresh);
                // _shown is read again because the refresh may have replaced it through RefreshUI.
                if (_shown is not null)
                    _collect.Active = Static_Position.HasRewardAvailable(_shown.BaseData.StationKey);
            }
        );
    }

    void OnImmediLevelUp()
    {
        double now = Time.Real;
        // A click at 10.0 is accepted, one at 10.2 is ignored, and one at 10.4 is accepted again.
        // An ignored click does not move the stored time, so rapid clicking does not extend the
        // wait.
        if (now - _lastImmediLvUpTime < IMMEDI_LVUP_COOLDOWN || _shown is not { } station)
            return;
        _lastImmediLvUpTime = now;
        // A player with paid diamonds must confirm first; others go straight to the request.
        // StopCountdown is passed along in both cases so the page can end this window's countdown.
        if (Player.GetPaidDia() > 0)
            ToastManager.Show(
                Strings.Get("note_pop_diause"),
                ToastMessageType.Select,
                () => StationsUI.Instance.ExecuteImmediLevelUp(station, StopCountdown)
            );
        else
            StationsUI.Instance.ExecuteImmediLevelUp(station, StopCountdown);
    }

    void StopCountdown()
    {
        _countdownRoutine?.Stop();
        _countdownRoutine = null;
    }

    /// <summary>Every second of game time while shown; when the time is up it asks the server to finish.</summary>
    IEnumerator<Wait> UpdateRemainTimeAndCostRoutine()
    {
        // Closing the window or a change of state ends the loop, even if nothing stops the
        // routine.
        while (_shown is { HoldInfo.State: StationState.Upgrading } station && Active)
        {
            var cost = StationBoard.Cost(station);
            _finishNow.SetPrice(cost, affordable: cost <= Player.GetDia());
            _finishNow.Interactable = cost <= Player.GetDia();
            float remaining = PositionHelper.RemainingSeconds(station);
            if (remaining <= 0)
            {
                _time.Text = "00:00";
                // One run asks once and then ends; a later Draw that still finds the station
                // upgrading starts a new run.
                StationsUI.Instance.LevelUpCheck(station, announce: true);
                yield break;
            }
            _time.Text = PositionHelper.FormatTimeFromSeconds(remaining);
            yield return Wait.Seconds(1);
        }
    }
}
