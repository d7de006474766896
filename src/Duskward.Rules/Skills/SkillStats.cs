namespace Duskward.Rules.Skills;

/// <summary>What the skills add to the hero's stats, each at the level the player has it.</summary>
public static class SkillStats
{
    /// <param name="keys">The row key of every skill the player has, at its level; keys without a row add nothing.</param>
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IEnumerable<int> keys) =>
        keys.Select(tables.Skills.Find)
            .OfType<SkillRow>()
            .SelectMany(row => (IEnumerable<(int, int)>)[(row.Stat1, row.Stat1_Value), (row.Stat2, row.Stat2_Value)]);
}
