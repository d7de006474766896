namespace Duskward.Rules.Quests;

/// <summary>The reward for claiming every mission of day <c>Id</c> of the seven-day board.</summary>
public sealed record GuideDayRow(int Id, RewardLine Reward)
{
    public static GuideDayRow Read(RowReader row) =>
        new(row.Int(nameof(Id)), row.Reward("Reward_type", "Reward_id", "Reward_qty"));
}
