using System.Text.Json.Serialization;

namespace Duskward.Rules.Rankings;

/// <summary>One place of a score ranking as the ranking service reads it out, best first. Every value is a text.</summary>
public sealed record ScoreRow
{
    /// <summary>The kind of ranking, as its number.</summary>
    public string Type { get; init; } = "";

    /// <summary>The player's account id.</summary>
    [JsonPropertyName("idx")]
    public string Player { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>Whole and from 0, but it may outgrow any integer.</summary>
    public string Score { get; init; } = "";

    [JsonPropertyName("ServerID")]
    public string ServerId { get; init; } = "";
}
