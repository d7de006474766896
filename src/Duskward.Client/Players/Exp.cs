namespace Duskward.Client.Players;

/// <summary>The experience curve.</summary>
public static class Exp
{
    /// <inheritdoc cref="GameTables.ExpStep"/>
    public static BigInteger GetStep(int level) => GameState.Get<GameTables>().ExpStep(level);

    /// <inheritdoc cref="GameTables.ExpTotal"/>
    public static BigInteger GetTotal(int level) => GameState.Get<GameTables>().ExpTotal(level);

    /// <inheritdoc cref="GameTables.LevelReached"/>
    public static int GetLevelReached(int level, BigInteger exp) =>
        GameState.Get<GameTables>().LevelReached(level, exp);
}
