/*
 * Keeps one counter per dated event and turns the player's actions into progress on it. CheckEvent
 * takes an action, finds the running events whose first mission asks for it, and hands the new
 * count to SetValue. SetValue stores it, queues a save and has EventMission judge its missions
 * again, which reads the count and the dates back from here. Reset must give the events their
 * counters before GetValue can read them.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>Dated events, each with one counter that its first mission defines.</summary>
public static class EventList
{
    static KeyedTable<string, Row> Table => LegacyTables.Current.EventLists;
    static Data State => GameState.Get<Data>();

    public static Row GetInfo(string id) => Table[id];

    public static int GetCnt() => Table.Count;

    public static string GetName(string id, params object?[] arguments) =>
        StringManager.GetLocalizedStringFormat(Table[id].Name, arguments);

    public static string GetDesc(string id, params object?[] arguments) =>
        StringManager.GetLocalizedStringFormat(Table[id].Desc, arguments);

    public static Sprite? GetBanner(string id) => Sprite.Find(Table[id].Banner);

    /// <summary>Whether an event runs by the server's clock; it does not at the very moments of its start and end.</summary>
    public static bool GetEventNow(string id) =>
        SystemManager.GetDateTime() is var now && Table[id].StartDate < now && now < Table[id].EndDate;

    /// <summary>
    /// Uses the same clock as GetEventNow; past the end date the difference turns negative.
    /// </summary>
    public static string GetRemainTime(string id) =>
        $"{StringManager.GetLocalizedString("RemainingTime")} "
        + SystemManager.GetTime(Table[id].EndDate - SystemManager.GetDateTime(), parts: 4);

    /// <summary>The ids of the running events.</summary>
    public static List<string> GetProductID() => [.. Table.Select(row => row.ProductID).Where(GetEventNow)];

    /// <summary>
    /// Events with a nonzero Accumulate get an entry as well, though GetValue does not read it.
    /// </summary>
    public static void Reset() => State.Values = Table.ToDictionary(row => row.ProductID, _ => 0.0);

    /// <summary>
    /// Only events with Accumulate 0 have a counter of their own; the others read as 0 whatever is
    /// stored.
    /// </summary>
    public static double GetValue(string id) => Table[id].Accumulate == 0 ? State.Values[id] : 0;

    /// <summary>
    /// Stores the count alone, with no save and no judging of missions. After loading counts this
    /// way, the missions still have to be judged through EventMission.
    /// </summary>
    public static void SetData(string id, double value) => State.Values[id] = value;

    public static void AddValue(string id, double amount) => SetValue(id, GetValue(id) + amount);

    public static void SetValue(string id, double value)
    {
        if (Table[id].Accumulate == 0)
        {
            SetData(id, value);
            LegacySave.Queue(
                "EventList",
                id,
                new()
                {
                    ["EventID"] = id,
                    ["EventValue"] = value,
                    ["EventReset"] = Table[id].Reset.ToString(),
                }
            );
        }
        // Comes after the store because the judging reads GetValue. It covers missions with this
        // target in every event, not just this one.
        EventMission.CheckEventMission(EventMission.GetTarget(id));
    }

    /// <summary>Counts an action towards the running events that ask for it. Power is a reading, not a sum.</summary>
    public static void CheckEvent(Stat target, string targetSub, double amount)
    {
        // Ids without a counter are skipped, as GetValue would fail on them. The loop walks a
        // separate list of ids, so SetValue can write to Values meanwhile.
        foreach (string id in GetProductID().Where(State.Values.ContainsKey))
        {
            // Both the target and its sub-target must match exactly. An amount of 3 takes a count
            // of 7 to 10, but a power reading of 500 replaces whatever stood there, even a higher
            // one.
            if (EventMission.GetTarget(id) == target && EventMission.GetTargetSub(id) == targetSub)
                SetValue(id, target == Stat.Cat_PowerUp ? amount : GetValue(id) + amount);
        }
    }

    public sealed record Row(
        string ProductID,
        string Banner,
        string Name,
        string Desc,
        DateTime StartDate,
        DateTime EndDate,
        ResetType Reset,
        int Accumulate
    )
    {
        public static Row Read(RowReader row) =>
            new(
                row.Text(nameof(ProductID)),
                row.Text(nameof(Banner)),
                row.Text(nameof(Name)),
                row.Text(nameof(Desc)),
                row.Date(nameof(StartDate)),
                row.Date(nameof(EndDate)),
                row.Enum<ResetType>(nameof(Reset)),
                row.Int(nameof(Accumulate))
            );
    }

    sealed class Data : IPlayerState
    {
        public Dictionary<string, double> Values = [];
    }
}
