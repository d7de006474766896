namespace Duskward.Rules.Patrol;

/// <summary>One patrol level; <c>upgrade_gold</c> is the price of reaching it, and both rates are in percent.</summary>
public sealed record PatrolRow(
    int lv,
    BigInteger upgrade_gold,
    BigInteger player_attack,
    int player_critical_rate,
    float player_critical_damage,
    PatrolFoe Mob,
    int boss_ap_rate,
    PatrolFoe Boss
)
{
    public static PatrolRow Read(RowReader row) =>
        new(
            row.Int(nameof(lv)),
            row.Big(nameof(upgrade_gold)),
            row.Big(nameof(player_attack)),
            row.Int(nameof(player_critical_rate)),
            row.Float(nameof(player_critical_damage)),
            PatrolFoe.Read(row, "mob", drops: 1),
            row.Int(nameof(boss_ap_rate)),
            PatrolFoe.Read(row, "boss", drops: 5)
        );
}
