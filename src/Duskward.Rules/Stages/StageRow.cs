namespace Duskward.Rules.Stages;

/// <summary>A main stage's scenery and waves. Its monsters' strength and its time limit come from the server.</summary>
public sealed record StageRow(
    int stageID,
    string stageRes,
    int stageType,
    int stageTime,
    int regen,
    float regenType,
    int regenMob,
    string mob1_Res,
    string mob2_Res,
    string boss_Res,
    int stageGroupID
)
{
    const int GroupIdsPerChapter = 1000;

    public bool HasBoss => boss_Res != "0";

    public int Chapter => stageGroupID / GroupIdsPerChapter;

    public static StageRow Read(RowReader row) =>
        new(
            row.Int(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Float(),
            row.Int(),
            row.Text(),
            row.Text(),
            row.Text(),
            row.Int()
        );
}
