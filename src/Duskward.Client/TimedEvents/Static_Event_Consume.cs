namespace Duskward.Client.TimedEvents;

/// <summary>The consume events, which run by the device's clock.</summary>
public static class Static_Event_Consume
{
    static KeyedTable<string, ConsumeEventRow> Table => GameState.Get<GameTables>().ConsumeEvents;

    /// <summary>Every row in UTC: the table's dates are the device's own, placed by its present zone.</summary>
    static IEnumerable<ConsumeEventRow> Rows => Table.Select(row => row.InZone(Time.LocalZone));

    public static List<ConsumeEventRow> GetInfoList() => [.. Rows];

    public static ConsumeEventRow? GetInfo(string eventID) => Table.Find(eventID)?.InZone(Time.LocalZone);

    // Nothing calls these: IsEventOngoing and IsRewardPeriod. The consume event's page lists the running events; kept
    // for a page that asks of one event.
    public static bool IsEventOngoing(string eventID) => GetInfo(eventID)?.IsRunning(Time.UtcNow) ?? false;

    public static bool IsRewardPeriod(string eventID) => GetInfo(eventID)?.IsPayingOut(Time.UtcNow) ?? false;

    public static List<ConsumeEventRow> GetOngoingEvents() => [.. Rows.Where(row => row.IsRunning(Time.UtcNow))];
}
