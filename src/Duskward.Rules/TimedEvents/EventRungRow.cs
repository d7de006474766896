namespace Duskward.Rules.TimedEvents;

/// <summary>A rung of an event's ladder: a bonus for reaching a number of spins or a score.</summary>
public sealed record EventRungRow(int Id, string eventID, int Needed, RewardLine Reward)
{
    /// <summary>A rung for a number of spins or merges.</summary>
    public static EventRungRow ReadCount(RowReader row) => Read(row, "numRewardID", "num");

    public static EventRungRow ReadScore(RowReader row) => Read(row, "scoreRewardID", "score");

    static EventRungRow Read(RowReader row, string id, string needed) =>
        new(
            row.Int(id),
            row.Text(nameof(eventID)),
            row.Int(needed),
            row.Reward("reward_type", "reward_id", "reward_qty")
        );
}
