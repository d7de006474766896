namespace Duskward.Client.Stations;

/// <summary>The stations' rows, one per level, and the player's stations.</summary>
public static class Static_Position
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    // Nothing calls this: the station board starts from the stations the player holds; kept so that the table answers
    // with all its rows.
    public static IReadOnlyList<PositionRow> GetList() => Tables.Positions;

    public static PositionRow? GetByStationKeyAndLevel(int stationKey, int level) =>
        Tables.StationAt(stationKey, level);

    public static PositionRow? GetNextLevelData(int stationKey, int level) => Tables.StationAt(stationKey, level + 1);

    public static int GetMaxLevel(int stationKey) => Tables.MaxStationLevel(stationKey);

    public static bool IsMaxLevel(int stationKey, int level) => level >= GetMaxLevel(stationKey);

    public static void InitPlayerPositionInfo() => State.Stations.Reset();

    public static void SetPlayerPositionInfo(PlayerPositionInfo station) =>
        State.Stations[station.StationKey] = station;

    public static bool IsStationUnlocked(int stationKey) => State.Stations.Find(stationKey) is { IsUnlocked: true };

    public static bool IsDronEquipped(string? dronID) => StationOf(dronID) is not null;

    /// <summary>Takes a drone off its station; false when it sat on none.</summary>
    public static bool UnequipDronByDronId(string? dronID)
    {
        if (StationOf(dronID) is not { } station)
            return false;
        SetPlayerPositionInfo(station with { DronID = "" });
        return true;
    }

    public static List<PlayerPositionDisplayData> GetPlayerPositionDisplayList(bool onlyOwned) =>
        [
            .. State
                .Stations.All.Where(station => station.IsUnlocked || !onlyOwned)
                .Select(Display)
                .OfType<PlayerPositionDisplayData>(),
        ];

    public static PlayerPositionDisplayData? GetPlayerPositionDisplayData(int stationKey) =>
        State.Stations.Find(stationKey) is { } station ? Display(station) : null;

    public static int GetLastUnlockedStationKey() =>
        GetPlayerPositionDisplayList(onlyOwned: true) is [.., var last] ? last.BaseData.StationKey : -1;

    /// <summary>Whether any station has something to collect. Asked every second, so it makes no garbage.</summary>
    public static bool HasRewardAvailable()
    {
        var stations = State.Stations.All;
        for (int i = 0; i < stations.Count; i++)
            if (stations[i].IsUnlocked && RowOf(stations[i]) is { } row && HasProduced(stations[i], row))
                return true;
        return false;
    }

    /// <summary>
    /// When the latest level-up whose time has run out on the phone's clock ended; none when none has. Asked every
    /// second, so it makes no garbage.
    /// </summary>
    public static DateTime? LatestRunOutLevelUp()
    {
        DateTime? latest = null;
        var stations = State.Stations.All;
        for (int i = 0; i < stations.Count; i++)
        {
            var station = stations[i];
            if (
                station.State != StationState.Upgrading
                || Tables.StationAt(station.StationKey, station.Level) is not { } row
            )
                continue;
            var ended = station.LevelUpDate.AddMinutes(row.Upgrade_Time);
            if (ended <= Time.UtcNow && (latest is null || ended > latest))
                latest = ended;
        }
        return latest;
    }

    public static bool HasRewardAvailable(int stationKey) =>
        State.Stations.Find(stationKey) is { } station
        && Tables.StationAt(stationKey, station.Level) is { } row
        && HasProduced(station, row);

    static bool HasProduced(PlayerPositionInfo station, PositionRow row) =>
        station.State == StationState.Active && row.HasProduced(Time.UtcNow - station.RewardDate);

    static PlayerPositionInfo? StationOf(string? dronID) =>
        State.Stations.All.FirstOrDefault(station => station.HasDron && station.DronID == dronID);

    static PlayerPositionDisplayData? Display(PlayerPositionInfo station) =>
        RowOf(station) is { } row ? new(row, station) : null;

    /// <summary>The row of a station's level; a station below its first level shows the first.</summary>
    static PositionRow? RowOf(PlayerPositionInfo station) =>
        Tables.StationAt(station.StationKey, station.Level)
        ?? Tables.PositionsByStation[station.StationKey].Reverse().MinBy(level => level.StationLevel);

    /// <summary>The player's state of one station; level 0 is locked. The dates are UTC.</summary>
    public sealed record PlayerPositionInfo(
        int StationKey,
        StationState State = StationState.Idle,
        int Level = 0,
        string DronID = "",
        DateTime RewardDate = default,
        DateTime LevelUpDate = default
    )
    {
        const string NoDron = "Empty";

        public bool IsUnlocked => Level > 0;

        public bool HasDron => DronID is not ("" or NoDron);

        /// <summary>Takes a station of a server answer.</summary>
        public static PlayerPositionInfo Read(StationEntry station) =>
            new(
                station.Key,
                station.State,
                station.Level,
                station.DroneId is null or "" or "null" ? NoDron : station.DroneId,
                station.RewardDate,
                station.LevelUpDate
            );
    }

    /// <summary>A station with the row of its level, or with its lowest row when that level has none.</summary>
    public sealed record PlayerPositionDisplayData(PositionRow BaseData, PlayerPositionInfo HoldInfo)
    {
        public bool IsOwned => HoldInfo.IsUnlocked;
    }

    sealed class Data : IPlayerState
    {
        public readonly PlayerRecords<int, PlayerPositionInfo> Stations = new(
            Tables.Positions.Select(row => row.StationKey),
            key => new(key)
        );
    }

    /// <summary>What the server keeps of the stations owned.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var station in GetPlayerPositionDisplayList(onlyOwned: true).Index())
            values.Add($"station {station.Index + 1}", station.Item.HoldInfo);
    }
}
