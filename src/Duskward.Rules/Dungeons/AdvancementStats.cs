namespace Duskward.Rules.Dungeons;

/// <summary>What the advancement trials add to the hero's stats.</summary>
public static class AdvancementStats
{
    /// <summary>Only the last trial cleared counts; its stats include those of the earlier ones.</summary>
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, int cleared) =>
        cleared > 0 ? tables.Advancements[cleared].Stats.Select(bonus => ((int)bonus.Stat, bonus.Value)) : [];
}
