namespace Duskward.Rules.Grades;

/// <summary>A growth boost: a permanent bonus to claim on reaching a grade and a level.</summary>
public sealed record LevelRewardRow(int levelreward_id, int req_mygrade, int check_level, int stat_id, int stat_value)
{
    public static LevelRewardRow Read(RowReader row) =>
        new(
            row.Int(nameof(levelreward_id)),
            row.Int(nameof(req_mygrade)),
            row.Int(nameof(check_level)),
            row.Int(nameof(stat_id)),
            row.Int(nameof(stat_value))
        );

    public bool IsReached(int grade, int level) => grade >= req_mygrade && level >= check_level;
}
