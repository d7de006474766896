using static Duskward.Rules.RewardHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the pass dungeon, open once the player has reached main stage <c>unlockstage</c>.</summary>
public sealed record PassStageRow(
    int stage,
    int time,
    BigInteger rw_gold,
    BigInteger rw_exp,
    BigInteger rw_upgradestone,
    int reward_group_01,
    string stageRes,
    int regenMob,
    string mob1_res,
    string mob2_res,
    string boss_Res,
    int stage_no,
    int arp_avoid,
    int hit_avoid,
    int battle_power,
    int unlockstage
) : IDungeonStage
{
    public const int Waves = 2;

    public int Number => stage;
    public int RequiredHit => hit_avoid;
    public int RewardGroup => reward_group_01;
    public DungeonBattle Battle => new(time, stageRes, boss_Res, Waves, regenMob, mob1_res, mob2_res);
    public RewardLine[] ClearPay =>
        [
            RewardLine.Money(ITEM_GOLD, rw_gold),
            RewardLine.Money(ITEM_EXP, rw_exp),
            RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone),
        ];
    public RewardLine[] SweepPay => ClearPay;

    public bool IsOpenAt(int endStage) => endStage >= unlockstage;

    public static PassStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(time)),
            row.Big(nameof(rw_gold)),
            row.Big(nameof(rw_exp)),
            row.Big(nameof(rw_upgradestone)),
            row.Int(nameof(reward_group_01)),
            row.Text(nameof(stageRes)),
            row.Int(nameof(regenMob)),
            row.Text(nameof(mob1_res)),
            row.Text(nameof(mob2_res)),
            row.Text(nameof(boss_Res)),
            row.Int(nameof(stage_no)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(hit_avoid)),
            row.Int(nameof(battle_power)),
            row.Int(nameof(unlockstage))
        );
}
