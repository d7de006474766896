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
    public static GuildRaidStageRow Read(RowReader row) =>
        new(
            row.Int(),
            row.Int(),
            row.Text(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int()
        );
}
