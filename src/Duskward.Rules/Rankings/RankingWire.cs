using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Rankings;

/// <summary>The stage ranking of the server's players.</summary>
public static class RankingWire
{
    /// <summary>A client without a group sends no body at all.</summary>
    public static readonly WirePath<RankingGroup?, StageStandings> Get = new("system/getRanking");
}

/// <summary>The group that the client plays in; one group plays on our server.</summary>
public sealed record RankingGroup([property: JsonPropertyName("groupID")] int GroupId);

/// <summary>The first places in order, and the player's own place. Every number is written as its text.</summary>
public sealed record StageStandings
{
    [JsonPropertyName("Rankers")]
    public IReadOnlyList<Ranker> Rankers { get; init; } = [];

    /// <summary>1 for the first.</summary>
    public string MyRank { get; init; } = "";
}

/// <summary>One place: the player, their hero's level, their best stage, and their costume's item ids.</summary>
public sealed record Ranker
{
    [JsonPropertyName("IDX")]
    public string Id { get; init; } = "";

    public string Rank { get; init; } = "";

    public string Level { get; init; } = "";

    [JsonPropertyName("Nickname")]
    public string Nickname { get; init; } = "";

    /// <summary>Kept, not shown.</summary>
    public string Guild { get; init; } = "";

    public string Stage { get; init; } = "";

    /// <summary>When the player was last seen; kept, not shown.</summary>
    [JsonPropertyName("tUpdate")]
    public string Updated { get; init; } = "";

    [JsonPropertyName("carmor")]
    public string Armor { get; init; } = "";

    [JsonPropertyName("cweapon")]
    public string Weapon { get; init; } = "";
}
