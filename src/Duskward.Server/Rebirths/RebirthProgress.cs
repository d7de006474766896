using Duskward.Rules.Rebirths;

namespace Duskward.Server.Rebirths;

/// <summary>A player's rebirths and breakthroughs, the trait tree and the circuit board.</summary>
public sealed class RebirthProgress
{
    public int Count { get; set; }

    public DateTime LastRebirth { get; set; } = Records.Never;

    public DateTime LastBreakthrough { get; set; } = Records.Never;

    public int TraitPointsEarned { get; set; }

    public int TraitPointsUsed { get; set; }

    /// <summary>The furthest slot id opened on each line of the tree, by line from 1.</summary>
    public Dictionary<int, int> Traits { get; init; } = [];

    public int CircuitGroup { get; set; } = 1;

    /// <summary>The current group's decks by circuit number; an untouched deck has no entry.</summary>
    public Dictionary<int, CircuitCardStatus[]> Decks { get; init; } = [];
}
