using Duskward.Rules.Rewards;
using Duskward.Rules.Stations;
using Duskward.Server.Rewards;

namespace Duskward.Server.Drones;

/// <summary>
/// The station board: placing drones, the timed level-ups and collecting what the stations made. Every answer names
/// the stations it changed, whole, as "position/get" does.
/// </summary>
static class StationPaths
{
    /// <summary>Both clocks are the player's; a completion a moment early is still the one the client counted down.</summary>
    static readonly TimeSpan Skew = TimeSpan.FromSeconds(5);

    /// <summary>Every station, with the level-ups whose time has run out ended first.</summary>
    [GamePath("position/get")]
    public static StationsLoaded LoadStations(Request request, Account account)
    {
        if (account.Drones.Stations.Count == 0)
            account.Drones.OpenFirstStation(request.Tables, request.Now);
        EndRunOutLevelUps(request, account);
        return new() { Stations = DescribeAll(account) };
    }

    /// <summary>Puts a drone on a station, moving it from any other, or with an empty id takes the drone off.</summary>
    [GamePath("position/set")]
    public static StationsChanged Place(Request request, Account account, StationDrone body)
    {
        var (key, station, row) = Unlocked(request, body.Key, account);
        string droneId = body.DroneId;
        request.RefusalData = new { stationkey = key, dron_id = droneId };
        Refusal.Unless(station.State != StationState.Upgrading, ErrorCode.AlreadyActive);
        if (droneId == "")
        {
            Refusal.Unless(station.DroneId is not null, ErrorCode.BadRequest);
            TakeOff(station);
            return new() { Stations = [Describe(key, station)] };
        }

        var drone = request.Tables.DronesById.Find(droneId) ?? throw Refusal.UnknownId();
        Refusal.Unless(account.Drones.Owned.ContainsKey(droneId), ErrorCode.NotOwned);
        Refusal.Unless(row.Accepts(drone.Grade), ErrorCode.Locked);
        var changed = new List<int> { key };
        foreach (var (otherKey, other) in account.Drones.Stations)
        {
            if (otherKey == key || other.DroneId != droneId)
                continue;
            Refusal.Unless(other.State != StationState.Upgrading, ErrorCode.AlreadyActive);
            TakeOff(other);
            changed.Add(otherKey);
        }
        if (station.State == StationState.Idle)
            (station.State, station.LastCollected) = (StationState.Active, request.Now);
        station.DroneId = droneId;
        return Changed(account, changed);
    }

    /// <summary>Starts the timed level-up for gold. What the station had made and not collected is lost.</summary>
    [GamePath("position/levelup")]
    public static StationLevelUp LevelUp(Request request, Account account, StationKey body)
    {
        var (key, station, row) = Unlocked(request, body.Key, account);
        Refusal.Unless(station.State != StationState.Upgrading, ErrorCode.AlreadyActive);
        Refusal.Unless(request.Tables.StationAt(key, station.Level + 1) is not null, ErrorCode.AtLimit);
        account.Wallet.Spend(RewardHelper.ITEM_GOLD, row.Upgrade_Gold);
        (station.State, station.LevelUpDate, station.IsFinishPaid) = (StationState.Upgrading, request.Now, false);
        return new() { Gold = account.Gold, Station = Describe(key, station) };
    }

    /// <summary>Pays diamonds for the time left, as the client counts them; the completion follows.</summary>
    [GamePath("position/levelupImmediately")]
    public static StationKey FinishNow(Request request, Account account, StationKey body)
    {
        var (key, station, row) = Upgrading(request, body.Key, account);
        Refusal.Unless(!station.IsFinishPaid, ErrorCode.AlreadyClaimed);
        account.Wallet.Spend(RewardHelper.ITEM_DIA, row.FinishNowPrice(request.Now - station.LevelUpDate));
        station.IsFinishPaid = true;
        return new(key);
    }

    /// <summary>
    /// Ends a level-up whose time has run out or was paid off. Both of the client's countdowns may ask; the later one
    /// is turned down without a word, as is one that a reading or a collection of the stations has ended already. The
    /// answer carries the stations that the new level unlocks.
    /// </summary>
    [GamePath("position/levelupComplete")]
    public static StationsChanged Complete(Request request, Account account, StationKey body)
    {
        int key = body.Key;
        request.RefusalData = new { stationkey = key };
        Station station = account.Drones.Stations.GetValueOrDefault(key) ?? throw new Refusal(ErrorCode.Locked);
        if (station.State != StationState.Upgrading)
            throw new Refusal(ErrorCode.NotCompleted) { IsQuiet = true };
        PositionRow row = request.Tables.StationAt(key, station.Level) ?? throw Refusal.UnknownId();
        bool isDue = station.IsFinishPaid || row.IsUpgradeDone(request.Now - station.LevelUpDate + Skew);
        Refusal.Unless(isDue, ErrorCode.NotCompleted);
        return Changed(account, EndLevelUp(request, account, key, station, row));
    }

    /// <summary>
    /// Collects every working station, each with its drone's share; a station with nothing whole keeps on. A level-up
    /// whose time has run out is ended first, so its station pays what its new level has made since.
    /// </summary>
    [GamePath("position/reward")]
    public static StationHarvest Collect(Request request, Account account)
    {
        EndRunOutLevelUps(request, account);
        var lines = new List<RewardLine>();
        foreach (var (key, station) in account.Drones.Stations)
        {
            if (station.State != StationState.Active || request.Tables.StationAt(key, station.Level) is not { } row)
                continue;
            float synergy = request.Tables.SynergyOf(station.DroneId, DroneLevel(account, station.DroneId));
            var elapsed = request.Now - station.LastCollected;
            long paid = row.Output(elapsed, synergy).Total;
            if (paid <= 0)
                continue;
            lines.Add(new(row.RewardType, row.Reward_Id, paid));
            var gold = LateRewards.StationGold(request.Tables, row.StoredMinutes(elapsed), account.Stages.EndStage);
            lines.Add(RewardLine.Money(RewardHelper.ITEM_GOLD, gold));
            station.LastCollected = request.Now;
        }
        return new() { Stations = DescribeAll(account), Reward = account.Grant(lines.Merged()) };
    }

    /// <summary>
    /// The client asks for a completion only for the station on show, so a level-up may end hours before anyone asks:
    /// reading or collecting the stations ends every one whose time is up, as its completion would.
    /// </summary>
    static void EndRunOutLevelUps(Request request, Account account)
    {
        foreach (var (key, station) in account.Drones.Stations.ToList())
        {
            if (
                station.State == StationState.Upgrading
                && request.Tables.StationAt(key, station.Level) is { } row
                && row.IsUpgradeDone(request.Now - station.LevelUpDate)
            )
                EndLevelUp(request, account, key, station, row);
        }
    }

    /// <summary>
    /// Raises the station a level and opens what that level unlocks; the keys of the stations changed. The new level
    /// works from the level-up's end, its store filling up to its cap meanwhile; one paid off, or asked a moment early,
    /// works from now, and a clock set back never dates it later than now.
    /// </summary>
    static List<int> EndLevelUp(Request request, Account account, int key, Station station, PositionRow row)
    {
        station.Level++;
        station.IsFinishPaid = false;
        station.State = station.DroneId is null ? StationState.Idle : StationState.Active;
        var ended = station.LevelUpDate.AddMinutes(row.Upgrade_Time);
        station.LastCollected = ended < request.Now ? ended : request.Now;
        var changed = new List<int> { key };
        foreach (int opened in request.Tables.StationsUnlockedBy(key, station.Level))
        {
            if (account.Drones.Stations.TryAdd(opened, new Station()))
                changed.Add(opened);
        }
        return changed;
    }

    static int DroneLevel(Account account, string? droneId) =>
        droneId is not null && account.Drones.Owned.TryGetValue(droneId, out var drone) ? drone.Level : 0;

    static void TakeOff(Station station)
    {
        station.DroneId = null;
        station.State = StationState.Idle;
    }

    static (int Key, Station Station, PositionRow Row) Unlocked(Request request, int key, Account account)
    {
        request.RefusalData = new { stationkey = key };
        Refusal.Unless(request.Tables.PositionsByStation[key].Count > 0, ErrorCode.UnknownId);
        Station station = account.Drones.Stations.GetValueOrDefault(key) ?? throw new Refusal(ErrorCode.Locked);
        return (key, station, request.Tables.StationAt(key, station.Level) ?? throw Refusal.UnknownId());
    }

    static (int Key, Station Station, PositionRow Row) Upgrading(Request request, int key, Account account)
    {
        var found = Unlocked(request, key, account);
        Refusal.Unless(found.Station.State == StationState.Upgrading, ErrorCode.NotCompleted);
        return found;
    }

    static StationsChanged Changed(Account account, List<int> keys) =>
        new() { Stations = [.. keys.Select(key => Describe(key, account.Drones.Stations[key]))] };

    static List<StationEntry> DescribeAll(Account account) =>
        [.. account.Drones.Stations.Select(station => Describe(station.Key, station.Value))];

    static StationEntry Describe(int key, Station station) =>
        new()
        {
            Key = key,
            State = station.State,
            Level = station.Level,
            DroneId = station.DroneId ?? "",
            RewardDate = station.LastCollected,
            LevelUpDate = station.LevelUpDate,
        };
}
