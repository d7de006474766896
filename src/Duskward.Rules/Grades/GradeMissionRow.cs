namespace Duskward.Rules.Grades;

/// <summary>A daily mission that only players of one grade have.</summary>
public sealed record GradeMissionRow(
    int grademission_id,
    int mygrade,
    Define.MissionType mission_type,
    int mission_value,
    string desc,
    string reward_type,
    string reward_id,
    int reward_value
)
{
    public static GradeMissionRow Read(RowReader row) =>
        new(
            row.Int(nameof(grademission_id)),
            row.Int(nameof(mygrade)),
            EnumNames.Parse(row.Text(nameof(mission_type)), Define.MissionType.none),
            row.Int(nameof(mission_value)),
            row.Text(nameof(desc)),
            row.Text(nameof(reward_type)),
            row.Text(nameof(reward_id)),
            row.Int(nameof(reward_value))
        );

    /// <summary>An unknown kind reads as none, which pays nothing.</summary>
    public RewardLine Reward => new(RewardHelper.ConvertItemType(reward_type), reward_id, reward_value);
}
