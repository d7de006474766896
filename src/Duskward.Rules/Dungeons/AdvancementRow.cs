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

    public bool IsOpenAt(int endStage) => endStage >= limit_stage;

    public static AdvancementRow Read(RowReader row) =>
        new(
            row.Int(),
            row.Text(),
            row.Text(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Repeat(2, SharedColumns.Reward),
            row.Repeat(4, SharedColumns.StatBonus),
            row.Int()
        );
}
