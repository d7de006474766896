/*
 * Turns one table row into a stage, each column found by its property's name, and derives the boss
 * flag and chapter from the raw cells.
 */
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

    /// <summary>
    /// The cell is text, and exactly "0" stands for no boss.
    /// </summary>
    public bool HasBoss => boss_Res != "0";

    /// <summary>
    /// Integer division drops the remainder: group 2003 gives chapter 2, and 999 gives 0.
    /// </summary>
    public int Chapter => stageGroupID / GroupIdsPerChapter;

    public static StageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stageID)),
            row.Text(nameof(stageRes)),
            row.Int(nameof(stageType)),
            row.Int(nameof(stageTime)),
            row.Int(nameof(regen)),
            row.Float(nameof(regenType)),
            row.Int(nameof(regenMob)),
            row.Text(nameof(mob1_Res)),
            row.Text(nameof(mob2_Res)),
            row.Text(nameof(boss_Res)),
            row.Int(nameof(stageGroupID))
        );
}
