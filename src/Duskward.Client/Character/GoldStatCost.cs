namespace Duskward.Client.Character;

/// <summary>The prices of the gold upgrades.</summary>
public static class GoldStatCost
{
    /// <inheritdoc cref="GameTables.GoldStatPrice"/>
    public static BigInteger GetCostCount(int level, int stat, int count) =>
        GameState.Get<GameTables>().GoldStatPrice(level, stat, count);
}
