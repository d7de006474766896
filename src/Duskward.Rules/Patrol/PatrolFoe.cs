namespace Duskward.Rules.Patrol;

/// <summary>The mob or the boss of a patrol level; a kill adds <c>skillcount</c> to the skill gauge.</summary>
public sealed record PatrolFoe(
    BigInteger hp,
    BigInteger exp,
    BigInteger gold,
    int skillcount,
    (int Group, BigInteger Probability)[] Drops
)
{
    /// <param name="kind">Starts the name of each of its columns, as "boss" in boss_hp and rw_boss_no1.</param>
    public static PatrolFoe Read(RowReader row, string kind, int drops) =>
        new(
            row.Big($"{kind}_{nameof(hp)}"),
            row.Big($"{kind}_{nameof(exp)}"),
            row.Big($"{kind}_{nameof(gold)}"),
            row.Int($"{kind}_{nameof(skillcount)}"),
            row.Repeat(drops, (drop, n) => (drop.Int($"rw_{kind}_no{n}"), drop.Big($"rw_{kind}_no{n}_prob")))
        );
}
