namespace Duskward.Rules.TimedEvents;

/// <summary>The reward for reaching step <c>req_step</c> of the vaccine event.</summary>
public sealed record VaccineRewardRow(int index, int req_step, RewardLine Reward)
{
    public static VaccineRewardRow Read(RowReader row) =>
        new(row.Int(nameof(index)), row.Int(nameof(req_step)), row.Reward("rewardType", "rewardID", "rewardValue"));
}
