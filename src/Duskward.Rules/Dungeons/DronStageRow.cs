using static Duskward.Rules.RewardHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>
/// A stage of the drone dungeon. A ticket pays <c>ticket_clear_qty</c> drones of grades up to
/// <c>ticket_clear_reward_tier</c>. Its battle comes from <see cref="PetStageRow"/>, not from the columns here.
/// </summary>
public sealed record DronStageRow(
    int stage,
    int rw_dia,
    string rw_dron,
    int rw_dron_qty,
    int ticket_clear_reward_tier,
    int ticket_clear_qty,
    int step,
    int regen,
    int regenMob,
    StageLineup Lineup
) : IDungeonStage
{
    public int Number => stage;
    public int RequiredHit => Lineup.hit_avoid;
    public RewardLine[] ClearPay =>
        [RewardLine.Money(ITEM_DIA, rw_dia), new(Define.ItemType.dron, rw_dron, rw_dron_qty)];

    public static DronStageRow Read(RowReader row) =>
        new(
            row.Int(nameof(stage)),
            row.Int(nameof(rw_dia)),
            row.Text(nameof(rw_dron)),
            row.Int(nameof(rw_dron_qty)),
            row.Int(nameof(ticket_clear_reward_tier)),
            row.Int(nameof(ticket_clear_qty)),
            row.Int(nameof(step)),
            row.Int(nameof(regen)),
            row.Int(nameof(regenMob)),
            StageLineup.Read(row)
        );
}
