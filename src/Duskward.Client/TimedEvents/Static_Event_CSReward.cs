namespace Duskward.Client.TimedEvents;

/// <summary>The ranking rewards of the consume events.</summary>
public static class Static_Event_CSReward
{
    static KeyedTable<(string, int), ConsumeRankRow> Table => GameState.Get<GameTables>().ConsumeRanks;

    public static List<ConsumeRankRow> GetRewardsByEventID(string eventID) =>
        [.. Table.Where(row => row.eventID == eventID).OrderBy(row => row.rankStart)];

    // Nothing calls this: the consume event's page lists every band; kept for a page that finds one player's band by
    // rank.
    /// <summary>The band that pays a rank; of overlapping bands, the one listed first.</summary>
    public static ConsumeRankRow? GetRewardByRank(string eventID, int rank) =>
        Table.FirstOrDefault(row => row.eventID == eventID && row.Covers(rank));
}
