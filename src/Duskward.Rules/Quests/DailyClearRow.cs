namespace Duskward.Rules.Quests;

/// <summary>A milestone, reached after <c>Value</c> days on which every daily mission was cleared and claimed.</summary>
public sealed record DailyClearRow(int Id, int Value, RewardLine Reward)
{
    public static DailyClearRow Read(RowReader row) =>
        new(row.Int(nameof(Id)), row.Int(nameof(Value)), row.Reward("Reward_type", "Reward_id", "Reward_qty"));
}
