/*
 * Runs the timed and collected side income: stations, their drones, the flying drone box and the
 * collection book. TendStations first collects and works the station board, then returns to
 * battle, because drones are levelled on the pet page, and turns to the book last. Each step
 * checks its own unlock, so a locked station board does not hold back the book. CatchDroneBox
 * stands apart and acts only while the box is out. Choices come from the client's tables, actions
 * go through taps, and waits on the busy flags keep one request from overlapping the next.
 */
using Duskward.Client.Collection;
using Duskward.Client.Drones;
using Duskward.Client.Hud;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Client.Tables.Items;
using Duskward.Client.Tables.Rewards;
using Duskward.Rules.Stations;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The station board, the drones and the collection book.
public sealed partial class ScriptedPlayer
{
    /// <summary>The levels of every station that has opened.</summary>
    public static int StationLevelSum =>
        Static_Position.GetPlayerPositionDisplayList(onlyOwned: true).Sum(station => station.HoldInfo.Level);

    public static int CollectionEntries => Static_Encyclopedia.GetApplyList().Count;

    /// <summary>The stations that the client still holds levelling more than a minute after their level-up ended.</summary>
    public static int StationsWaitingPastLevelUp =>
        Static_Position
            .GetPlayerPositionDisplayList(onlyOwned: true)
            .Count(station =>
                station.HoldInfo.State == StationState.Upgrading
                && PositionHelper.RemainingSeconds(station) < -TimeSpan.FromMinutes(1).TotalSeconds
            );

    /// <summary>A station's level-up waits until the gold would pay for it this many times over.</summary>
    const int StationGoldMargin = 3;

    static StationsUI Board => StationsUI.Instance;

    /// <summary>Collects, puts idle drones to work, levels what the gold easily pays for; then the book.</summary>
    void TendStations()
    {
        if (!ContentUnlock.IsLocked(UnlockContentType.position))
        {
            WorkStations();
            BackToBattle();
            if (!ContentUnlock.IsLocked(UnlockContentType.dron))
                LevelDrones();
        }
        if (!ContentUnlock.IsLocked(UnlockContentType.encyclopedia) && Static_Encyclopedia.RedDotState())
            ApplyEntries();
    }

    /// <summary>Takes the drone box's basic reward whenever the drone is out.</summary>
    void CatchDroneBox()
    {
        var box = TimeBoxRewardUI.Instance;
        // Besides the drone and its reward, the stage reached needs a row in the reward table;
        // without one the box is left alone.
        if (
            !box.IsDroneOut
            || !box.IsRewardAvailable
            || Static_Timereward_Rate.GetDataByStage(Player.GetEndStage()) is null
        )
            return;
        Tap("timebox/drone");
        if (!_game.IsShown("timebox-popup"))
            return; // It flew on under the finger: the next glance tries again.
        Tap("timebox-popup/basic");
        // Ends when the drone has gone or a reward can be taken again, whichever comes first.
        WaitUntil(() => !box.IsDroneOut || box.IsRewardAvailable, seconds: 10);
        BackToBattle();
    }

    void WorkStations()
    {
        OpenBy("right/stations", "stations");
        WaitUntil(() => !Board.IsReloading, seconds: 10); // Opening reads again stations whose level-up ran out.
        if (Static_Position.HasRewardAvailable())
        {
            Tap("stations/collect");
            WaitUntil(() => !Board.IsBusy, seconds: 10);
        }
        // The list is read once, after collecting. A drone goes in before the level-up is tried,
        // because a station that is levelling is passed over by PlaceDrone's condition.
        foreach (var station in Static_Position.GetPlayerPositionDisplayList(onlyOwned: true))
        {
            int key = station.BaseData.StationKey;
            if (station.HoldInfo.State != StationState.Upgrading && !station.HoldInfo.HasDron)
                PlaceDrone(key, station.BaseData.StationTier);
            // The station is read again, since placing a drone may have changed it. Starting a
            // level-up shows in the state rather than in the level, so the progress reading given
            // to SpendGold goes from 0 to 1 once the station is Upgrading.
            if (Static_Position.GetPlayerPositionDisplayData(key) is { } now && CanAffordLevelUp(now))
                SpendGold(
                    GoldUse.Stations,
                    now.BaseData.Upgrade_Gold,
                    () =>
                        Static_Position.GetPlayerPositionDisplayData(key)?.HoldInfo.State is StationState.Upgrading
                            ? 1
                            : 0,
                    () => LevelStation(key)
                );
        }
    }

    /// <summary>
    /// Gold is read afresh for each station, so what earlier ones cost already counts. At a price
    /// of 1000 the hand must hold 3000.
    /// </summary>
    static bool CanAffordLevelUp(Static_Position.PlayerPositionDisplayData station) =>
        station.HoldInfo.State != StationState.Upgrading
        && !Static_Position.IsMaxLevel(station.BaseData.StationKey, station.HoldInfo.Level)
        && Player.GetGold() >= StationGoldMargin * station.BaseData.Upgrade_Gold;

    void PlaceDrone(int key, int tier)
    {
        // The station's tier serves as the lowest grade allowed, and the last unplaced drone of
        // that list is taken. With none free the station stays empty and nothing is tapped.
        string? free = Static_Dron
            .GetOwnedDronIDsByMinGrade(tier)
            .LastOrDefault(drone => !Static_Position.IsDronEquipped(drone));
        if (free is null)
            return;
        Select(key);
        Tap("stations/panel/drone");
        TapRow("station-drones/grid", Board.EquipPopup.Listed.ToList().IndexOf(free));
        Tap("station-confirm/confirm");
        WaitUntil(() => !Board.IsBusy, seconds: 10);
        Tap("station-drones/close");
    }

    void LevelStation(int key)
    {
        Select(key);
        // A notice that rises while the button is pressed takes the press, so it may need another.
        Repeat(() => !_game.IsShown("station-levelup/levelup"), () => Tap("stations/board/levelup"));
        Tap("station-levelup/levelup");
        // The confirmation does not come up for every level-up, so it is answered only when shown.
        if (_game.IsShown("station-levelup/confirm-panel"))
            Tap("station-levelup/confirm");
        WaitUntil(() => !Board.IsBusy, seconds: 10);
        Tap("station-levelup/close");
    }

    /// <summary>Goes to the station's line, then taps its cell.</summary>
    void Select(int key)
    {
        int line = Static_Position_Sector.GetLineNoByStationId(key);
        for (
            int step = 0;
            step < 20 && Static_Position_Sector.GetLineNoByStationId(Board.UserStationKey) != line;
            step++
        )
            Tap(
                Static_Position_Sector.GetLineNoByStationId(Board.UserStationKey) < line
                    ? "stations/next"
                    : "stations/previous"
            );
        // The cell number is the station's zero-based position within its own line, not its key.
        Tap($"stations/line/{Static_Position_Sector.GetStationIdsByLineNo(line).IndexOf(key)}");
    }

    void LevelDrones()
    {
        if (!DronUI.IsRedDot())
            return;
        Open("pets");
        Tap("pets/tabs/2");
        var drones = PetUI.Instance.Drones;
        foreach (var (index, drone) in drones.Listed.ToList().Index())
        {
            // Level and copies are read again before each tap, so levelling stops once the copies
            // no longer suffice.
            Repeat(
                () =>
                    Static_Dron.GetPlayerDronDisplayData(drone) is { IsOwned: true } shown
                    && shown.BaseData.CanLevelUp(shown.HoldInfo.DronLevel, shown.HoldInfo.DronCount),
                () =>
                {
                    TapRow("pets/drones/grid", index);
                    Tap("pets/drones/upgrade");
                    Wait(Beat);
                }
            );
        }
        BackToBattle();
    }

    void ApplyEntries()
    {
        OpenBy("right/collection", "collection");
        foreach (int tab in (int[])[0, 1, 2])
        {
            Tap($"collection/tabs/{tab}");
            // Only the top row is ever tapped, which relies on claimable entries being listed
            // first and on a claimed one giving up that place. An empty list fails the pattern and
            // ends the tab.
            Repeat(
                () => EncyclopediaUI.Instance.Listed is [var first, ..] && EncyclopediaUI.IsClaimable(first),
                () =>
                {
                    TapRow("collection/list", 0, "apply");
                    WaitUntil(() => !EncyclopediaUI.Instance.IsBusy, seconds: 10);
                }
            );
        }
        BackToBattle();
    }
}
