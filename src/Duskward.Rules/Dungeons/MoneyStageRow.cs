using static Duskward.Rules.RewardHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the supply dungeon; a ticket pays the same as a clear.</summary>
public sealed record MoneyStageRow(
    int stage,
    int mob,
    BigInteger rw_dia,
    BigInteger rw_upgradestone,
    BigInteger rw_optionstone,
    int reward_group_01,
    string stageRes,
    int step,
    string mob1_res,
    string mob2_res,
    string boss_Res,
    int stage_no,
    int arp_avoid,
    int hit_avoid,
    int battle_power,
    int time
) : IDungeonStage
{
    public int Number => stage;
    public int RequiredHit => hit_avoid;
    public int RewardGroup => reward_group_01;
    public DungeonBattle Battle => new(time, stageRes, boss_Res, step, mob, mob1_res, mob2_res);
    public RewardLine[] ClearPay =>
        [
            RewardLine.Money(ITEM_DIA, rw_dia),
            RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone),
            RewardLine.Money(ITEM_OPTIONSTONE, rw_optionstone),
        ];
    public RewardLine[] SweepPay => ClearPay;

    public static MoneyStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(mob)),
            row.Big(nameof(rw_dia)),
            row.Big(nameof(rw_upgradestone)),
            row.Big(nameof(rw_optionstone)),
            row.Int(nameof(reward_group_01)),
            row.Text(nameof(stageRes)),
            row.Int(nameof(step)),
            row.Text(nameof(mob1_res)),
            row.Text(nameof(mob2_res)),
            row.Text(nameof(boss_Res)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(hit_avoid)),
            row.Int(nameof(battle_power)),
            row.Int(nameof(time))
        );
}
