namespace Duskward.Rules.Quests;

/// <summary>A mission of the seven-day board.</summary>
public sealed record GuideRow(int Id, int Day, Goal Goal, string Desc, RewardLine Reward)
{
    /// <summary>Day 1 is open on the day the account is made, and one more on each UTC day after it.</summary>
    public static bool IsDayLocked(int day, int daysSinceCreate) => daysSinceCreate + 1 < day;

    public static GuideRow Read(RowReader row) =>
        new(
            row.Int(nameof(Id)),
            row.Int(nameof(Day)),
            Goal.Read(row, "Mission", "Mission_Value"),
            row.Text(nameof(Desc)),
            row.Reward("Reward_type", "Reward_id", "Reward_qty")
        );
}
