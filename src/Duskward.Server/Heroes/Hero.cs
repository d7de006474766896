namespace Duskward.Server.Heroes;

/// <summary>The hero's level, bought stats and active preset. Experience is in the wallet.</summary>
public sealed class Hero
{
    public int Level { get; set; } = 1;

    /// <summary>The points that are not spent yet.</summary>
    public int LevelPoints { get; set; }

    /// <summary>Counted from 1.</summary>
    public int Preset { get; set; } = 1;

    /// <summary>Levels bought with gold, by base stat key.</summary>
    public Dictionary<int, int> GoldStats { get; init; } = [];

    /// <summary>Levels bought with level points, by base stat key.</summary>
    public Dictionary<int, int> LevelStats { get; init; } = [];
}
