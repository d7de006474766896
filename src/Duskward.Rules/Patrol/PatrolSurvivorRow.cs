namespace Duskward.Rules.Patrol;

/// <summary>The damage of a patrol pet of one grade, by upgrade level from 0.</summary>
public sealed record PatrolSurvivorRow(int tier, BigInteger[] Damage)
{
    public const int Levels = 6;

    public static PatrolSurvivorRow Read(RowReader row) =>
        new(row.Int(nameof(tier)), row.Repeat(Levels, (cell, n) => cell.Big($"damage_lv{n - 1}")));
}
