namespace Duskward.Rules.TimedEvents;

/// <summary>A rung of an event's ladder: a bonus for reaching a number of spins or a score.</summary>
public sealed record EventRungRow(int Id, string eventID, int Needed, RewardLine Reward)
{
    public static EventRungRow Read(RowReader row) => new(row.Int(), row.Text(), row.Int(), row.Reward());
}
