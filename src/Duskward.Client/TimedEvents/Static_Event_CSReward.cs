namespace Duskward.Client.TimedEvents;

/// <summary>The ranking rewards of the consume events.</summary>
public static class Static_Event_CSReward
{
    static KeyedTable<(string, int), ConsumeRankRow> Table => GameState.Get<GameTables>().ConsumeRanks;

    public static List<ConsumeRankRow> GetInfoList() => [.. Table];

    public static ConsumeRankRow? GetInfo(string eventID, int rankStart) => Table.Find((eventID, rankStart));

    public static List<ConsumeRankRow> GetRewardsByEventID(string eventID) =>
        [.. Table.Where(row => row.eventID == eventID).OrderBy(row => row.rankStart)];

    // Nothing calls this yet, nor the other such members here: kept for the event pages still to come.
    /// <summary>The band that pays a rank; of overlapping bands, the one listed first.</summary>
    public static ConsumeRankRow? GetRewardByRank(string eventID, int rank) =>
        Table.FirstOrDefault(row => row.eventID == eventID && row.Covers(rank));
}
