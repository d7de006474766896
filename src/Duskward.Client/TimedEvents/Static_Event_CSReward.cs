namespace Duskward.Client.TimedEvents;

/// <summary>The ranking rewards of the consume events.</summary>
public static class Static_Event_CSReward
{
    static KeyedTable<(string, int), ConsumeRankRow> Table => GameState.Get<GameTables>().ConsumeRanks;

    // Nothing calls these: GetInfoList and GetInfo. The consume event's page reads one event's bands; kept so that the
    // table answers with all its rows, and for one band by its first rank.
    public static List<ConsumeRankRow> GetInfoList() => [.. Table];

    public static ConsumeRankRow? GetInfo(string eventID, int rankStart) => Table.Find((eventID, rankStart));

    public static List<ConsumeRankRow> GetRewardsByEventID(string eventID) =>
        [.. Table.Where(row => row.eventID == eventID).OrderBy(row => row.rankStart)];

    // Nothing calls this: the consume event's page lists every band; kept for a page that finds one player's band by
    // rank.
    /// <summary>The band that pays a rank; of overlapping bands, the one listed first.</summary>
    public static ConsumeRankRow? GetRewardByRank(string eventID, int rank) =>
        Table.FirstOrDefault(row => row.eventID == eventID && row.Covers(rank));
}
