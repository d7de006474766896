namespace Duskward.Rules.Stages;

/// <summary>
/// The battle's fixed waits, in game seconds, and the game speeds. The client's runs wait this long whatever the
/// hero's strength, so the server pays no clear that came sooner.
/// </summary>
public static class BattleWaits
{
    /// <summary>Before a run's first wave, and before the duel's boss.</summary>
    public const double FirstWave = 0.5;

    /// <summary>After monsters are ordered onto the field, before the run looks whether all have come.</summary>
    public const double Settle = 0.5;

    /// <summary>The boss's announcement, before it comes.</summary>
    public const double BossWarning = 2;

    /// <summary>Before the reinforce dungeon's boss stands up again.</summary>
    public const double Refill = 0.1;

    /// <summary>The monthly package's game speed, the fastest that a player can have.</summary>
    public const double FastestSpeed = 1.5;

    /// <summary>The game speed that the speed boost gives a player without the monthly package.</summary>
    public const double BoostedSpeed = 1.25;

    /// <summary>The fastest game speed that a player holding these may choose.</summary>
    public static double SpeedOf(bool monthly, bool boosted) =>
        monthly ? FastestSpeed
        : boosted ? BoostedSpeed
        : 1;
}
