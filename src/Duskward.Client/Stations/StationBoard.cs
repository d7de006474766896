/*
 * Draws one station's card from the data handed to SetUI and keeps that data in _shown for the
 * click handlers and the countdown. SetUI fills the labels, then DrawButtons chooses between the
 * level-up and finish-now buttons, and Lock writes the unlock condition. While the station is
 * upgrading, a routine rewrites the remaining time and the diamond price each second; in other
 * states that routine is stopped. A level-up click opens the page's popup, and a finish-now click
 * goes through a confirmation to the page.
 */
using Duskward.Rules.Stations;
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>The current station's card: its names, tier, level, yield and store, its lock, and its level-up.</summary>
sealed class StationBoard : Column
{
    readonly StationsUI _page;
    readonly Label _name = Kit.Value(Styles.ItemName).Named("name");
    readonly Label _sub = Kit.Value(Styles.Caption).Named("sub");
    readonly Label _grade = Kit.Value(Styles.Body).Named("grade");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _lineNo = Kit.Value(Styles.Heading).Centered().Named("number");
    readonly Widget _lineTag;
    readonly Image _rewardIcon = Kit.Icon(null, 40);
    readonly Label _reward = Kit.Value(Styles.Body).Named("reward");
    readonly Label _gold = Kit.Value(Styles.Body).Named("gold");
    readonly Label _capTime = Kit.Value(Styles.Body).Named("cap");
    readonly Label _lockMessage = Kit.Note().Named("lock");
    readonly Label _remain = Kit.Value(Styles.Body).Centered().Named("remain");
    readonly PlateButton _levelUp;
    readonly PriceButton _finishNow;
    Shown? _shown;
    Routine? _countdownRoutine;

    public StationBoard(StationsUI page)
        : base(Theme.Gap)
    {
        _page = page;
        _levelUp = Kit.GoldButton("LevelUp", OnLevelUp).Named("levelup");
        _finishNow = Kit.PriceButton("position_finish_now", "ico_dia", OnImmediLevelUp).Named("finish");
        _lineTag = Kit.Stack(_lineNo).Sized(56).Skinned(Skins.Flat(Color.White, 28));
        this.With(
                Kit.Row(_lineTag, Kit.Column(2, _name, _sub).Grow(), Kit.Column(2, _grade, _level)),
                Kit.Row(
                    Kit.Text("position_reward_per_minute"),
                    _rewardIcon,
                    _reward,
                    Kit.Icon("ico_gold", 40),
                    _gold.Grow(),
                    Kit.Text("position_max_time"),
                    _capTime
                ),
                _lockMessage,
                Kit.Row(_remain.Grow(), _levelUp, _finishNow)
            )
            .Padded(Theme.Padding)
            .Skinned(Skins.Well)
            .Named("board");
    }

    /// <summary>
    /// _shown is set before the drawing because the countdown that DrawButtons may start reads its
    /// station from there, not from a parameter.
    /// </summary>
    public void SetUI(Shown station)
    {
        _shown = station;
        var row = station.BaseData;
        _name.SetKey(row.StationName);
        _sub.SetKey(row.StationName_Sub);
        _grade.SetKey($"Tier{row.StationTier}");
        _grade.Color = Theme.TierColor(row.StationTier);
        _level.SetKey("position_level_format", station.HoldInfo.Level, Static_Position.GetMaxLevel(row.StationKey));
        _reward.Text = PositionHelper.FormatFloatSmart(row.RewardValue);
        // The gold a minute that the server adds to a collection from the late floor on: the station table pays none,
        // and the board says what a working station is worth beside the stages.
        _gold.Text = LateRewards.StationGold(GameState.Get<GameTables>(), 1, Player.GetEndStage()).ToUnitString();
        _capTime.Text = PositionHelper.FormatTimeFromMinutes(row.MaxReward_Time);
        _rewardIcon.Key = RewardHelper.GetRewardRes(row.Reward_Id, row.RewardType);
        var color = PositionHelper.GetLineColor(Static_Position_Sector.GetLineNoByStationId(row.StationKey));
        _lineTag.Skinned(Skins.Flat(color, 28));
        _lineNo.Text = $"{row.StationKey}";
        DrawButtons(station);
        Lock(station);
    }

    /// <summary>
    /// Upgrading shows finish-now alone, an owned station that is not upgrading shows level-up
    /// alone, and a locked one that is not upgrading shows neither.
    /// </summary>
    void DrawButtons(Shown station)
    {
        bool upgrading = station.HoldInfo.State == StationState.Upgrading;
        _levelUp.Active = !upgrading && station.IsOwned;
        _finishNow.Active = upgrading;
        _remain.Text = "";
        if (upgrading)
        {
            // Drawn as affordable for now; the countdown replaces this with a comparison against
            // the player's diamonds.
            _finishNow.SetPrice(Cost(station), affordable: true);
            // SetUI can run again during the same upgrade, so the old routine is stopped first;
            // otherwise two would write to the same labels.
            _countdownRoutine?.Stop();
            _countdownRoutine = Routine.Start(UpdateRemainTimeAndCostRoutine());
            return;
        }
        StopCountdown();
        // At the top level the button stays visible but is disabled and reads MaxLevel.
        bool atTop = Static_Position.IsMaxLevel(station.BaseData.StationKey, station.HoldInfo.Level);
        _levelUp.Interactable = !atTop;
        _levelUp.IsAvailable = !atTop;
        _levelUp.Label.SetKey(atTop ? "MaxLevel" : "LevelUp");
    }

    /// <summary>A locked station says what opens it; the first one, which nothing opens, says nothing.</summary>
    void Lock(Shown station)
    {
        _lockMessage.Active = !station.IsOwned;
        _lockMessage.Text = "";
        if (station.IsOwned)
            return;
        if (Static_Position_Sector.GetUnlockRequirementForStation(station.BaseData.StationKey) is { } needs)
        {
            // The name comes from the required station's level 1 row, whatever level is required.
            // If the requirement is station 3 at level 5, the message gets station 3's name and
            // the number 5; a missing row gives an empty name.
            string name = Static_Position.GetByStationKeyAndLevel(needs.StationKey, 1)?.StationName ?? "";
            _lockMessage.SetKey("position_lockstation", Strings.Get(name), needs.Level);
        }
    }

    void OnLevelUp()
    {
        if (_shown is null)
            return;
        // The callback is set before the popup opens, so a level-up made there redraws the whole
        // page and not just the popup.
        _page.LevelUpPopup.OnRefreshCallback = _page.RefreshUI;
        _page.LevelUpPopup.Open(_shown);
    }

    void OnImmediLevelUp()
    {
        // The pattern copies the station into a local, so the confirmation acts on the station
        // that was on the card when the question was asked, even if SetUI has since drawn another.
        if (_shown is not { } station || _page.IsBusy)
            return;
        string ask = Strings.Get("position_levelup_immediately");
        // A player holding paid diamonds gets an extra notice on the line above the question.
        if (Player.GetPaidDia() > 0)
            ask = $"{Strings.Get("note_pop_diause")}\n{ask}";
        ToastManager.Show(ask, ToastMessageType.Select, () => _page.ExecuteImmediLevelUp(station, StopCountdown));
    }

    void StopCountdown()
    {
        _countdownRoutine?.Stop();
        _countdownRoutine = null;
    }

    /// <summary>Every second of real time while the level-up runs. The completion is the drone panel's to send.</summary>
    IEnumerator<Wait> UpdateRemainTimeAndCostRoutine()
    {
        // The station is read from _shown again on each pass, so the loop follows the card's
        // current data.
        while (_shown is { } station)
        {
            var cost = PositionHelper.CalculateImmediateUpgradeCost(
                station.HoldInfo.LevelUpDate,
                station.BaseData.Upgrade_Time,
                station.BaseData.TimeSkip_Dia
            );
            float remaining = PositionHelper.RemainingSeconds(station);
            // The button shows the cost clamped at zero while the check uses the raw cost. A raw
            // cost of -2 is shown as 0 and is affordable with no diamonds; a cost of 30 with 29
            // diamonds disables the button.
            _finishNow.SetPrice(Cost(station), affordable: cost <= Player.GetDia());
            _finishNow.Interactable = cost <= Player.GetDia();
            // Price and button state are written before this check, so they are up to date when
            // the loop ends. The loop itself sends nothing.
            if (remaining <= 0)
            {
                _remain.Text = "00:00";
                yield break;
            }
            _remain.Text = PositionHelper.FormatTimeFromSeconds(remaining);
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>What the button shows: never below nothing.</summary>
    internal static BigInteger Cost(Shown station) =>
        BigInteger.Max(
            0,
            PositionHelper.CalculateImmediateUpgradeCost(
                station.HoldInfo.LevelUpDate,
                station.BaseData.Upgrade_Time,
                station.BaseData.TimeSkip_Dia
            )
        );
}
