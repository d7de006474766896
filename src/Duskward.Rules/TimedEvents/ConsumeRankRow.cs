namespace Duskward.Rules.TimedEvents;

/// <summary>What a band of ranks wins in a consume event; a <c>rankEnd</c> of 0 leaves the band open.</summary>
public sealed record ConsumeRankRow(string eventID, int rankStart, int rankEnd, RewardLine[] Rewards)
{
    public bool Covers(int rank) => rankStart <= rank && (rankEnd == 0 || rank <= rankEnd);

    public static ConsumeRankRow Read(RowReader row) =>
        new(
            row.Text(nameof(eventID)),
            row.Int(nameof(rankStart)),
            row.Int(nameof(rankEnd)),
            row.Repeat(5, (cells, n) => ConsumeEventRow.ReadReward(cells, n, "Count"))
        );
}
