/*
 * Presents a rebirth-dungeon stage through IDungeonStage, but keeps its chance rewards in Drops,
 * each a group with its own probability. RewardGroup therefore stays at the interface's 0, and
 * code that draws rewards must read Drops from this type.
 */
namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the rebirth dungeon, opened for <c>unlock_rebirthstone</c>; a clear draws from three groups.</summary>
public sealed record RebirthStageRow(
    int Rebirthstage_id,
    string Name_Language,
    string stageRes,
    string mobRes,
    int time,
    int stage_no,
    BigInteger unlock_rebirthstone,
    int hit,
    (int Group, int Probability)[] Drops
) : IDungeonStage
{
    /// <summary>
    /// With 0 waves and the defaults of DungeonBattle, the battle has no lesser monsters: mobRes
    /// fills the boss's place.
    /// </summary>
    public const int Waves = 0;

    public int Number => Rebirthstage_id;
    public int RequiredHit => hit;
    public DungeonBattle Battle => new(time, stageRes, mobRes, Waves);

    /// <summary>
    /// Three pairs of columns become Drops, so a further group in the table needs the count here
    /// raised.
    /// </summary>
    public static RebirthStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(Rebirthstage_id)),
            row.Text(nameof(Name_Language)),
            row.Text(nameof(stageRes)),
            row.Text(nameof(mobRes)),
            row.Int(nameof(time)),
            row.Int(nameof(stage_no)),
            row.Big(nameof(unlock_rebirthstone)),
            row.Int(nameof(hit)),
            row.Repeat(3, (drop, n) => (drop.Int($"rw_no{n}"), drop.Int($"rw_no{n}_prob")))
        );
}
