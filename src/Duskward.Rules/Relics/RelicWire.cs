using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Relics;

/// <summary>The relics' paths: their load, an attempt at the next level, and the reset to level 0.</summary>
public static class RelicWire
{
    public static readonly WirePath<Empty, RelicList> Get = new("relic/getinfo");

    public static readonly WirePath<RelicChoice, RelicUpgraded> LevelUp = new("relic/levelup");

    public static readonly WirePath<RelicChoice, RelicChoice> Reset = new("relic/reset");
}

/// <summary>The relic of this id; a refusal names it too.</summary>
public sealed record RelicChoice([property: JsonPropertyName("relicid")] string Id);

/// <summary>One relic held: its level is its successes and great successes together.</summary>
public sealed record RelicEntry
{
    /// <summary>The wire spells it so.</summary>
    [JsonPropertyName("relidid")]
    public string Id { get; init; } = "";

    [JsonPropertyName("normal")]
    public int Successes { get; init; }

    [JsonPropertyName("great")]
    public int GreatSuccesses { get; init; }

    public int Count { get; init; }
}

public sealed record RelicList
{
    [JsonPropertyName("relic")]
    public IReadOnlyList<RelicEntry> Relics { get; init; } = [];
}

/// <summary>What an attempt ended in: 0 a failure, 1 a success, 2 a great success.</summary>
public sealed record RelicUpgraded
{
    [JsonPropertyName("relicid")]
    public string Id { get; init; } = "";

    [JsonPropertyName("levelupresult")]
    public int Outcome { get; init; }
}
