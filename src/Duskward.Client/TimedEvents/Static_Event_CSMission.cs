namespace Duskward.Client.TimedEvents;

/// <summary>The missions of the consume events.</summary>
public static class Static_Event_CSMission
{
    static KeyedTable<(string, int), ConsumeMissionRow> Table => GameState.Get<GameTables>().ConsumeMissions;

    // Nothing calls this: the consume event's page reads one event's missions; kept so that the table answers with all
    // its rows.
    public static List<ConsumeMissionRow> GetInfoList() => [.. Table];

    public static ConsumeMissionRow? GetInfo(string eventID, int level) => Table.Find((eventID, level));

    public static List<ConsumeMissionRow> GetMissionsByEventID(string eventID) =>
        [.. Table.Where(row => row.eventID == eventID).OrderBy(row => row.missionLv)];

    // Nothing calls these: GetMissionCount and IsClearAllMission. The consume event's page reads its missions from the
    // rows; kept so that the table answers these questions too.
    public static int GetMissionCount(string eventID) => Table.Count(row => row.eventID == eventID);

    public static bool IsClearAllMission(string eventID, int level) => GetInfo(eventID, level) is { IsClearAll: true };
}
