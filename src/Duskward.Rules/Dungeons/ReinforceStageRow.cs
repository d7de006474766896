/*
 * Presents a boss stage through IDungeonStage, with separate pay for a clear and for a ticket. The
 * boss's hit points, hp and step_value, have no place in DungeonBattle, so whoever runs the battle
 * must take them from this row.
 */
using static Duskward.Rules.RewardHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>One giant boss that grows by <c>step_value</c> hit points with each of its <c>step</c> waves.</summary>
public sealed record ReinforceStageRow(
    int stage,
    int time,
    int step,
    BigInteger step_value,
    BigInteger hp,
    BigInteger rw_dia1,
    BigInteger rw_upgradestone1,
    BigInteger rw_optionstone1,
    BigInteger rw_upgradestone2,
    BigInteger rw_optionstone2,
    string stageRes,
    int arp_avoid,
    int hit_avoid,
    int battle_power
) : IDungeonStage
{
    /// <summary>
    /// Every stage names this same boss, since the table gives the map but no boss column is read.
    /// </summary>
    public const string Boss = "mob_test";

    public int Number => stage;
    public int RequiredHit => hit_avoid;
    /// <summary>
    /// The step column is passed as the number of waves; monsters per wave and both monster names
    /// keep their defaults, 0 and Nobody.
    /// </summary>
    public DungeonBattle Battle => new(time, stageRes, Boss, step);
    /// <summary>
    /// A clear pays from the columns ending in 1, and a ticket from those ending in 2.
    /// </summary>
    public RewardLine[] ClearPay =>
        [
            RewardLine.Money(ITEM_DIA, rw_dia1),
            RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone1),
            RewardLine.Money(ITEM_OPTIONSTONE, rw_optionstone1),
        ];
    /// <summary>
    /// A ticket pays no dia, and its two amounts are independent of a clear's, so changing one set
    /// leaves the other as it was.
    /// </summary>
    public RewardLine[] SweepPay =>
        [RewardLine.Money(ITEM_UPGRADESTONE, rw_upgradestone2), RewardLine.Money(ITEM_OPTIONSTONE, rw_optionstone2)];

    /// <summary>
    /// The arguments go by position and many neighbours share a type, so two swapped lines would
    /// still compile and mix up the amounts.
    /// </summary>
    public static ReinforceStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(time)),
            row.Int(nameof(step)),
            row.Big(nameof(step_value)),
            row.Big(nameof(hp)),
            row.Big(nameof(rw_dia1)),
            row.Big(nameof(rw_upgradestone1)),
            row.Big(nameof(rw_optionstone1)),
            row.Big(nameof(rw_upgradestone2)),
            row.Big(nameof(rw_optionstone2)),
            row.Text(nameof(stageRes)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(hit_avoid)),
            row.Int(nameof(battle_power))
        );
}
