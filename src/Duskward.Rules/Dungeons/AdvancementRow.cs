/*
 * Reads one trial from its table and presents it as a dungeon stage, building its single-wave
 * battle from the row's columns, while AdvancementStats takes the stats of the last trial cleared.
 */
namespace Duskward.Rules.Dungeons;

/// <summary>A trial against one opponent. The last step cleared grants its four <c>Stats</c>.</summary>
public sealed record AdvancementRow(
    int Advancement_id,
    string Name_Language,
    string stageRes,
    string mobRes,
    int time,
    int stage_no,
    int limit_stage,
    int battle_power,
    RewardLine[] ClearPay,
    (Define.Stat Stat, int Value)[] Stats,
    int hit
) : IDungeonStage
{
    public const int Waves = 1;

    public int Number => Advancement_id;
    public int RequiredHit => hit;
    public DungeonBattle Battle => new(time, stageRes, mobRes, Waves);

    /// <summary>
    /// The limit is inclusive: a limit_stage of 100 opens at endStage 100, not at 99.
    /// </summary>
    public bool IsOpenAt(int endStage) => endStage >= limit_stage;

    /// <summary>
    /// Column names come from nameof, so renaming a parameter changes the column read; reward
    /// numbers are padded to two digits (reward_type_01), stat numbers are not (stat1).
    /// </summary>
    public static AdvancementRow Read(RowReader row) =>
        new(
            row.Int(nameof(Advancement_id)),
            row.Text(nameof(Name_Language)),
            row.Text(nameof(stageRes)),
            row.Text(nameof(mobRes)),
            row.Int(nameof(time)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(limit_stage)),
            row.Int(nameof(battle_power)),
            row.Repeat(2, (cells, n) => cells.Reward($"reward_type_{n:00}", $"reward_id_{n:00}", $"reward_qty_{n:00}")),
            row.Repeat(4, (cells, n) => cells.StatBonus($"stat{n}", $"stat{n}_value")),
            row.Int(nameof(hit))
        );
}
