/*
 * Joins a supply-dungeon stage's own columns with the StageLineup read from the same table row,
 * and presents both through IDungeonStage. The lineup gives the map, monsters, boss, hit and time
 * limit, while this row gives the wave numbers and the pay.
 */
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
    int step,
    int arp_avoid,
    int battle_power,
    StageLineup Lineup
) : IDungeonStage
{
    public int Number => stage;
    public int RequiredHit => Lineup.hit_avoid;
    public int RewardGroup => reward_group_01;
    /// <summary>
    /// Here step is the number of waves and mob the count in each, not a monster's name; the names
    /// come from the lineup.
    /// </summary>
    public DungeonBattle Battle => Lineup.Battle(step, mob);
    /// <summary>
    /// Builds a new array of three lines at each read, and an amount of 0 still has its line.
    /// </summary>
    public RewardLine[] ClearPay =>
        [
            RewardLine.Money(ITEM_DIA, rw_dia),
            RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone),
            RewardLine.Money(ITEM_OPTIONSTONE, rw_optionstone),
        ];
    /// <summary>
    /// Follows ClearPay, so changing the pay of a clear changes that of a ticket too.
    /// </summary>
    public RewardLine[] SweepPay => ClearPay;

    public static MoneyStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(mob)),
            row.Big(nameof(rw_dia)),
            row.Big(nameof(rw_upgradestone)),
            row.Big(nameof(rw_optionstone)),
            row.Int(nameof(reward_group_01)),
            row.Int(nameof(step)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(battle_power)),
            StageLineup.Read(row)
        );
}
