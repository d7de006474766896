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
            row.Int(),
            row.Int(),
            EnumNames.Parse(row.Text(), Define.MissionType.none),
            row.Int(),
            row.Text(),
            row.Text(),
            row.Text(),
            row.Int()
        );
}
