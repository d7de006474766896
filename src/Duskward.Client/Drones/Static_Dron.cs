namespace Duskward.Client.Drones;

/// <summary>The drones' rows, one per level, and the player's drones.</summary>
public static class Static_Dron
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    // Nothing calls this: the drone pages list what the player holds; kept so that the table answers with all its rows.
    public static IReadOnlyList<DronRow> GetList() => Tables.Drones;

    public static int GetGradeWithID(string dronID) => Tables.DronesById.Find(dronID)?.Grade ?? 1;

    public static void InitPlayerHoldDronInfo() => State.Drones.Reset();

    public static void SetPlayerHoldDronInfo(PlayerHoldDronInfo drone) => State.Drones[drone.DronID] = drone;

    public static void SetPlayerHoldDronLevelNCount(string dronID, int level, int count) =>
        SetPlayerHoldDronInfo(State.Drones[dronID] with { DronLevel = level, DronCount = count });

    /// <summary>Grants copies. The first ones make the drone owned, at level 1.</summary>
    public static void AddPlayerHoldDronCount(string dronID, int count)
    {
        var drone = State.Drones[dronID];
        if (drone.IsOwned)
        {
            SetPlayerHoldDronInfo(drone with { DronCount = drone.DronCount + count });
        }
        else if (count > 0)
        {
            SetPlayerHoldDronLevelNCount(dronID, Math.Max(1, drone.DronLevel), count);
            Accumulate.SetDronTotalStat();
        }
        Events.Raise(GameEvent.RefreshDronUI);
    }

    public static List<PlayerHoldDronInfo> GetPlayerHoldDronList(bool onlyOwned) =>
        [.. State.Drones.All.Where(drone => drone.IsOwned || !onlyOwned)];

    /// <summary>The first owned drone, or else the first of all; empty without any drones.</summary>
    public static string GetFirstAvailablePlayerHoldDronID() =>
        (State.Drones.All.FirstOrDefault(drone => drone.IsOwned) ?? State.Drones.All.FirstOrDefault())?.DronID ?? "";

    public static List<PlayerDronDisplayData> GetPlayerDronDisplayList(bool onlyOwned) =>
        [.. GetPlayerHoldDronList(onlyOwned).Select(Display).OfType<PlayerDronDisplayData>()];

    public static PlayerDronDisplayData? GetPlayerDronDisplayData(string dronID) =>
        State.Drones.Find(dronID) is { } drone ? Display(drone) : null;

    public static List<string> GetOwnedDronIDsByMinGrade(int minGrade) =>
        [
            .. GetPlayerHoldDronList(onlyOwned: true)
                .Select(drone => drone.DronID)
                .Where(id => Tables.DronesById[id] is [.., var row] && row.Grade >= minGrade),
        ];

    static PlayerDronDisplayData? Display(PlayerHoldDronInfo drone) =>
        DroneStats.RowOf(Tables, drone.DronID, drone.DronLevel) is { } row ? new(row, drone) : null;

    /// <summary>The player's state of one drone; one that is not owned has the count -1 and level 0.</summary>
    public sealed record PlayerHoldDronInfo(string DronID, int DronCount, int DronLevel)
    {
        public bool IsOwned => DronCount >= 0;
    }

    /// <summary>A drone with the row of its level, or with its lowest row when that level has none.</summary>
    public sealed record PlayerDronDisplayData(DronRow BaseData, PlayerHoldDronInfo HoldInfo)
    {
        public bool IsOwned => HoldInfo.IsOwned;
    }

    sealed class Data : IPlayerState
    {
        public readonly PlayerRecords<string, PlayerHoldDronInfo> Drones = new(
            Tables.Drones.Select(row => row.DronID),
            id => new(id, DronCount: -1, DronLevel: 0)
        );
    }

    /// <summary>What the server keeps of the drones owned.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var drone in GetPlayerHoldDronList(onlyOwned: true))
            values.Add($"drone {drone.DronID}", drone);
    }
}
