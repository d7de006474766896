namespace Duskward.Server.Relics;

/// <summary>The relics that a player owns, by id.</summary>
public sealed class RelicShelf
{
    public Dictionary<string, OwnedRelic> Owned { get; init; } = [];
}

/// <summary>A relic's spare copies, and how many of its upgrades were plain or great successes.</summary>
public sealed class OwnedRelic : Holding
{
    public int Successes { get; set; }

    public int GreatSuccesses { get; set; }
}
