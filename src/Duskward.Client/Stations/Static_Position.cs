namespace Duskward.Client.Stations;

/// <summary>The stations' rows, one per level, and the player's stations.</summary>
public static class Static_Position
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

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

    public static bool HasRewardAvailable() =>
        GetPlayerPositionDisplayList(onlyOwned: true).Any(shown => HasProduced(shown.HoldInfo, shown.BaseData));

    public static bool HasRewardAvailable(int stationKey) =>
        State.Stations.Find(stationKey) is { } station
        && Tables.StationAt(stationKey, station.Level) is { } row
        && HasProduced(station, row);

    static bool HasProduced(PlayerPositionInfo station, PositionRow row) =>
        station.State == StationState.Active && row.HasProduced(Time.UtcNow - station.RewardDate);

    static PlayerPositionInfo? StationOf(string? dronID) =>
        State.Stations.All.FirstOrDefault(station => station.HasDron && station.DronID == dronID);

    static PlayerPositionDisplayData? Display(PlayerPositionInfo station)
    {
        int key = station.StationKey;
        var row =
            Tables.StationAt(key, station.Level)
            ?? Tables.PositionsByStation[key].Reverse().MinBy(level => level.StationLevel);
        return row is null ? null : new(row, station);
    }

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
