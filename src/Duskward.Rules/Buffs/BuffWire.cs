using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Buffs;

/// <summary>The ad boosts' paths: the list of them, and starting one.</summary>
public static class BuffWire
{
    public static readonly WirePath<Empty, BuffList> Get = new("buff/get");

    public static readonly WirePath<BuffStart, BuffList> Set = new("buff/set");
}

/// <summary>Starts the boost of this <see cref="AdBuffRow.id"/>.</summary>
public sealed record BuffStart(string Id);

/// <summary>Boosts as the server holds them: every one of them, or the one just started.</summary>
public sealed record BuffList
{
    [JsonPropertyName("buff")]
    public IReadOnlyList<BuffState> Buffs { get; init; } = [];
}

/// <summary>One boost. Its times may be absent; the server writes the first moment of 1970 for one that never ran.</summary>
public sealed record BuffState
{
    public string Id { get; init; } = "";

    /// <summary>How many more times it may be started today.</summary>
    public int Remain { get; init; }

    public DateTime? TExpired { get; init; }

    /// <summary>When its count of starts was last refilled.</summary>
    public DateTime? TReset { get; init; }
}
