/*
 * Describes a pass-dungeon stage by its pay and its entry condition, leaving map, monsters, hit
 * and time limit to the StageLineup read from the same row. Unlike the other stage rows that
 * implement IDungeonStage, it overrides IsOpenAt, whose default lets everyone in.
 */
using static Duskward.Rules.RewardHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>A stage of the pass dungeon, open once the player has reached main stage <c>unlockstage</c>.</summary>
public sealed record PassStageRow(
    int stage,
    BigInteger rw_gold,
    BigInteger rw_exp,
    BigInteger rw_upgradestone,
    int reward_group_01,
    int regenMob,
    int arp_avoid,
    int battle_power,
    int unlockstage,
    StageLineup Lineup
) : IDungeonStage
{
    /// <summary>
    /// The pass table has no column for waves here, so every stage gets this number: regenMob 10
    /// means two waves of 10.
    /// </summary>
    public const int Waves = 2;

    public int Number => stage;
    public int RequiredHit => Lineup.hit_avoid;
    public int RewardGroup => reward_group_01;
    public DungeonBattle Battle => Lineup.Battle(Waves, regenMob);
    public RewardLine[] ClearPay =>
        [
            RewardLine.Money(ITEM_GOLD, rw_gold),
            RewardLine.Money(ITEM_EXP, rw_exp),
            RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone),
        ];
    /// <summary>
    /// One entry spent without a battle pays the same three lines as a clear.
    /// </summary>
    public RewardLine[] SweepPay => ClearPay;

    /// <summary>
    /// The bound is inclusive: with unlockstage 100, a best main stage of 99 is refused and 100 is
    /// let in.
    /// </summary>
    public bool IsOpenAt(int endStage) => endStage >= unlockstage;

    public static PassStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Big(nameof(rw_gold)),
            row.Big(nameof(rw_exp)),
            row.Big(nameof(rw_upgradestone)),
            row.Int(nameof(reward_group_01)),
            row.Int(nameof(regenMob)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(battle_power)),
            row.Int(nameof(unlockstage)),
            StageLineup.Read(row)
        );
}
