/*
 * Supplies the battle and the pet copies for a drone-dungeon stage, with the battle built from the
 * StageLineup in the same row. It is not an IDungeonStage itself, so its pay has to be asked for
 * through PetPay.
 */
namespace Duskward.Rules.Dungeons;

/// <summary>
/// The battle of a drone-dungeon stage and the pet copies that its clear pays besides what <see cref="DronStageRow"/>
/// pays; <c>rw_pet</c> "0" pays none.
/// </summary>
public sealed record PetStageRow(
    int stage,
    BigInteger rw_dia,
    string rw_pet,
    int rw_pet_qty,
    string get_pet_id,
    int ticket_clear_reward_tier,
    int ticket_clear_qty,
    int step,
    int regen,
    int regenMob,
    int arp_avoid,
    int battle_power,
    StageLineup Lineup
)
{
    /// <summary>
    /// A pet id of "0" or "", or a quantity of 0 or less, gives an empty array and never null; id
    /// "12" with quantity 3 gives one line of 3 copies.
    /// </summary>
    public RewardLine[] PetPay =>
        rw_pet is "0" or "" || rw_pet_qty <= 0 ? [] : [new(Define.ItemType.pet, rw_pet, rw_pet_qty)];

    /// <summary>
    /// The monsters per wave come from regenMob; the similarly named regen is not passed on.
    /// </summary>
    public DungeonBattle Battle => Lineup.Battle(step, regenMob);

    public static PetStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Big(nameof(rw_dia)),
            row.Text(nameof(rw_pet)),
            row.Int(nameof(rw_pet_qty)),
            row.Text(nameof(get_pet_id)),
            row.Int(nameof(ticket_clear_reward_tier)),
            row.Int(nameof(ticket_clear_qty)),
            row.Int(nameof(step)),
            row.Int(nameof(regen)),
            row.Int(nameof(regenMob)),
            row.Int(nameof(arp_avoid)),
            row.Int(nameof(battle_power)),
            StageLineup.Read(row)
        );
}
