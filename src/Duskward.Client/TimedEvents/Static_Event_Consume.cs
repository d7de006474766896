namespace Duskward.Client.TimedEvents;

/// <summary>The consume events, which run by the device's clock.</summary>
public static class Static_Event_Consume
{
    static KeyedTable<string, ConsumeEventRow> Table => GameState.Get<GameTables>().ConsumeEvents;

    public static List<ConsumeEventRow> GetInfoList() => [.. Table];

    public static ConsumeEventRow? GetInfo(string eventID) => Table.Find(eventID);

    // Nothing calls this yet, nor the other such members here: kept for the event pages still to come.
    public static bool IsEventOngoing(string eventID) => GetInfo(eventID)?.IsRunning(Time.UtcNow) ?? false;

    public static bool IsRewardPeriod(string eventID) => GetInfo(eventID)?.IsPayingOut(Time.UtcNow) ?? false;

    public static List<ConsumeEventRow> GetOngoingEvents() => [.. Table.Where(row => row.IsRunning(Time.UtcNow))];
}
