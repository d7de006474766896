namespace Duskward.Rules.Patrol;

/// <summary>What the patrol allows in one UTC day.</summary>
public static class PatrolDay
{
    /// <summary>The speed modes a day; the first of them is free.</summary>
    public const int SpeedUps = 6;

    /// <summary>How long one speed mode runs.</summary>
    public static readonly TimeSpan SpeedUpLength = TimeSpan.FromMinutes(30);
}
