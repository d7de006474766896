namespace Duskward.Rules.Dungeons;

/// <summary>
/// What the supply, pass, pet and drone dungeons' stage tables say alike of a stage: its map, its two monsters and its
/// boss, the number it shows, the hit that the hero needs there and the time limit in seconds.
/// </summary>
public sealed record StageLineup(
    string stageRes,
    string mob1_res,
    string mob2_res,
    string boss_Res,
    int stage_no,
    int hit_avoid,
    int time
)
{
    public static StageLineup Read(RowReader row) =>
        new(
            row.Text(nameof(stageRes)),
            row.Text(nameof(mob1_res)),
            row.Text(nameof(mob2_res)),
            row.Text(nameof(boss_Res)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(hit_avoid)),
            row.Int(nameof(time))
        );

    /// <summary>The battle of <paramref name="waves"/> waves of <paramref name="regenMob"/> monsters each.</summary>
    public DungeonBattle Battle(int waves, int regenMob) =>
        new(time, stageRes, boss_Res, waves, regenMob, mob1_res, mob2_res);
}
