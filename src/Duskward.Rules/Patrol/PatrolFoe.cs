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
    public static PatrolFoe Read(RowReader row, int drops) =>
        new(row.Big(), row.Big(), row.Big(), row.Int(), row.Repeat(drops, drop => (drop.Int(), drop.Big())));
}
