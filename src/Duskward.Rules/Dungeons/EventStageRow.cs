/*
 * Holds one event-dungeon stage and presents it through IDungeonStage, turning its own columns
 * into a DungeonBattle. ClearPay and SweepPay are not overridden, so both stay empty and what a
 * stage pays comes through RewardGroup.
 */
namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the event dungeon.</summary>
public sealed record EventStageRow(
    int stage,
    string stageRes,
    int step,
    int regenMob,
    string mob1_res,
    string mob2_res,
    string boss_res,
    int rw_group_01,
    int stage_no,
    int hit_avoid,
    int time
) : IDungeonStage
{
    public int Number => stage;
    public int RequiredHit => hit_avoid;
    public int RewardGroup => rw_group_01;
    /// <summary>
    /// Both an empty cell and "0" mean no boss. Battle passes boss_res on unchanged, so ask this
    /// before using its Boss.
    /// </summary>
    public bool HasBoss => boss_res is not ("" or DungeonBattle.Nobody);
    /// <summary>
    /// The step column becomes the number of waves and regenMob the monsters in each: step 3 and
    /// regenMob 8 give three waves of 8.
    /// </summary>
    public DungeonBattle Battle => new(time, stageRes, boss_res, step, regenMob, mob1_res, mob2_res);

    public static EventStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Text(nameof(stageRes)),
            row.Int(nameof(step)),
            row.Int(nameof(regenMob)),
            row.Text(nameof(mob1_res)),
            row.Text(nameof(mob2_res)),
            row.Text(nameof(boss_res)),
            row.Int(nameof(rw_group_01)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(hit_avoid)),
            row.Int(nameof(time))
        );
}
