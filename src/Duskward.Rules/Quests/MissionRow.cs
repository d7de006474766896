namespace Duskward.Rules.Quests;

/// <summary>A daily, weekly or repeat mission. A repeat mission pays once for each multiple of its target.</summary>
public sealed record MissionRow(
    int Id,
    Define.MissionType Mission_type,
    int Mission_value,
    string Desc,
    RewardLine Reward
)
{
    const int IdsPerGroup = 10;

    public Define.MissionDisplayType Group => GroupOf(Id);

    public static Define.MissionDisplayType GroupOf(int id) => (Define.MissionDisplayType)(id / IdsPerGroup);

    public static MissionRow Read(RowReader row) =>
        new(
            row.Int(nameof(Id)),
            row.MissionKind(nameof(Mission_type)),
            row.Int(nameof(Mission_value)),
            row.Text(nameof(Desc)),
            row.Reward("Reward_type", "Reward_id", "Reward_qty")
        );
}
