using System.Text.Json.Serialization;

namespace Duskward.Rules.Social;

/// <summary>
/// One line of the world chat as the chat service keeps and sends it: the service's answer to a poll is a list of
/// these, newest first. The sender's face travels with the line, every text as it was when it was sent.
/// </summary>
public sealed record ChatLine
{
    /// <summary>The most characters that a player's line holds: the input stops there, and the service refuses more.</summary>
    public const int MaxLength = 100;

    /// <summary>The room's count of lines, from 1; a poll asks for those after the last one it has.</summary>
    [JsonPropertyName("_index")]
    public long Index { get; init; }

    /// <summary>The sender's account id.</summary>
    [JsonPropertyName("idx")]
    public string Sender { get; init; } = "";

    public string Name { get; init; } = "";

    public string Content { get; init; } = "";

    /// <summary>The sender's place in the stage ranking.</summary>
    public int? Rank { get; init; }

    public string Level { get; init; } = "";

    public string Guild { get; init; } = "";

    [JsonPropertyName("carmor")]
    public string Armor { get; init; } = "";

    [JsonPropertyName("cweapon")]
    public string Weapon { get; init; } = "";

    /// <summary>"1" when the sender has bought the removal of adverts.</summary>
    [JsonPropertyName("ad_remove")]
    public string AdsRemoved { get; init; } = "";

    /// <summary>A <see cref="ChatType"/> as its number.</summary>
    public string Type { get; init; } = "";

    public string Date { get; init; } = "";

    [JsonPropertyName("GroupID")]
    public string GroupId { get; init; } = "";

    [JsonPropertyName("ServerID")]
    public string ServerId { get; init; } = "";
}
