namespace Duskward.Rules.Passes;

/// <summary>The kinds of pass. All passes of a kind share one numbering of steps.</summary>
public enum PassType
{
    none = -1,
    level,
    stage,
    mixed,
    event_vaccine = 11,
}

/// <summary>What a step of a pass measures.</summary>
public enum PassMissionType
{
    level,
    stage,
    guide,
    vaccineTotal = 11,
}

/// <summary>A step of a pass: a reward for everyone who reaches it, and one for those who hold <c>ProductID</c>.</summary>
public sealed record PassRow(
    string PassID,
    string ProductID,
    string Desc,
    PassType Passtype,
    int Category,
    int step,
    PassMissionType Mission_type,
    int Mission_value,
    RewardLine Reward,
    RewardLine PremiumReward
)
{
    public bool IsReached(int level, int endStage, int questsDone, int vaccineTickets) =>
        Mission_value
        <= Mission_type switch
        {
            PassMissionType.level => level,
            PassMissionType.stage => endStage,
            PassMissionType.guide => questsDone,
            PassMissionType.vaccineTotal => vaccineTickets,
            _ => -1,
        };

    public static PassRow Read(RowReader row) =>
        new(
            row.Text(nameof(PassID)),
            row.Text(nameof(ProductID)),
            row.Text(nameof(Desc)),
            row.Enum<PassType>(nameof(Passtype)),
            row.Int(nameof(Category)),
            row.Int(nameof(step)),
            row.Enum<PassMissionType>(nameof(Mission_type)),
            row.Int(nameof(Mission_value)),
            row.Reward("rewardType", "rewardID", "rewardvalue"),
            row.Reward("pass_rewardType", "pass_rewardID", "pass_rewardvalue")
        );
}
