/*
 * Carries the guild raid's stage values as plain data read from one table row. It does not
 * implement IDungeonStage, so code written against that interface cannot take it, and its reward
 * columns are not turned into reward lines here.
 */
namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the guild raid.</summary>
public sealed record GuildRaidStageRow(
    int stage,
    int time,
    string stageRes,
    string bossRes,
    int step,
    int stage_no,
    int rw_dia,
    int rw_upgradestone,
    int rw_optionstone,
    int cl_rward_id,
    int hit_avoid
)
{
    /// <summary>
    /// Each column is looked up by its parameter's name, so renaming a parameter also changes the
    /// column that is read.
    /// </summary>
    public static GuildRaidStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(time)),
            row.Text(nameof(stageRes)),
            row.Text(nameof(bossRes)),
            row.Int(nameof(step)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(rw_dia)),
            row.Int(nameof(rw_upgradestone)),
            row.Int(nameof(rw_optionstone)),
            row.Int(nameof(cl_rward_id)),
            row.Int(nameof(hit_avoid))
        );
}
