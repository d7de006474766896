namespace Duskward.Client.Missions;

/// <summary>The milestones for days on which every daily mission was cleared and claimed.</summary>
public sealed class DailyClearMission : MissionRecords<DailyClearMission>
{
    static KeyedTable<int, DailyClearRow> Table => GameState.Get<GameTables>().DailyClearMissions;

    public static List<DailyClearRow> GetDailyClearInfo() => [.. Table];

    public static int GetCount() => Table.Count;

    // Nothing calls this: the milestones' page reads each target from its row; kept as the target by id, against which
    // GetDicValue is measured.
    /// <summary>A milestone's target.</summary>
    public static int GetValue(int id) => Table[id].Value;

    /// <summary>A milestone's progress.</summary>
    public static int GetDicValue(int id) => Progress(id);

    public static void SetDicValue(int id, int value) => SetProgress(id, value);

    public static bool IsReached(int id) => GetDicValue(id) >= Table.Find(id)?.Value;

    public static bool IsAnyClaimable() => Cleared.Any(IsClaimable);

    public static int GetMaxKey() => Records.Keys.DefaultIfEmpty().Max();

    public static int GetMaxValue() => Records.Values.Max(record => (int?)record.Value) ?? 0;

    public static void Reset() => Records.Clear();

    /// <summary>Stores a whole record from the server.</summary>
    public static void SetDailyClearInfo(int id, int value, int rewarded)
    {
        Records[id] = new(value, rewarded);
        MarkCleared(id, IsReached(id));
    }
}
