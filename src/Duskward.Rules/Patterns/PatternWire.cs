using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Patterns;

/// <summary>The patterns' paths: their load, a level, and merging sub-pattern stones into main-pattern ones.</summary>
public static class PatternWire
{
    public static readonly WirePath<Empty, PatternState> Get = new("pattern/get");

    public static readonly WirePath<PatternChoice, PatternState> LevelUp = new("pattern/levelup");

    public static readonly WirePath<PatternMerge, PatternMerged> Compose = new("pattern/compose");
}

/// <summary>The pattern of this name, as <see cref="Define.PatternType"/> spells it.</summary>
public sealed record PatternChoice([property: JsonPropertyName("pattern_id")] string Pattern);

/// <summary>Merges these counts of sub-pattern stones, exactly one merge's worth, into the main pattern.</summary>
public sealed record PatternMerge(
    [property: JsonPropertyName("pattern_id")] string Pattern,
    IReadOnlyList<PatternStones> Item
);

/// <summary>So many stones of this id.</summary>
public sealed record PatternStones(string Type, long Count);

/// <summary>
/// Every pattern's level, under "main01_level" and the like, and its stones, under their ids: a refusal carries them too.
/// </summary>
public sealed record PatternState
{
    public IReadOnlyDictionary<string, BigInteger> Pattern { get; init; } = new Dictionary<string, BigInteger>();
}

/// <summary>The patterns after a merge, and whether it took: 0 it did, 1 it did not.</summary>
public sealed record PatternMerged
{
    public IReadOnlyDictionary<string, BigInteger> Pattern { get; init; } = new Dictionary<string, BigInteger>();

    public int ComposeResult { get; init; }
}
