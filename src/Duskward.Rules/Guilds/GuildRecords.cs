using System.Text.Json.Serialization;

namespace Duskward.Rules.Guilds;

/// <summary>One guild as the server tells it. <c>masterName</c> is the master's nickname at the time of asking.</summary>
public sealed record GuildInfo(
    long guildID,
    int groupID,
    int mark,
    long master,
    int join_type,
    int join_level,
    string name,
    string intro,
    string notice,
    int exp,
    int level,
    DateTime create_date,
    string masterName
);

/// <summary>One member of a guild, with the level that the member's hero has reached.</summary>
public sealed record GuildMember(
    [property: JsonPropertyName("IDX")] long IDX,
    [property: JsonPropertyName("NickName")] string NickName,
    int grade,
    int contribution,
    DateTime join_date,
    DateTime last_login,
    int level
);

/// <summary>A player who asks to join a guild that takes members by approval.</summary>
public sealed record GuildApplicant([property: JsonPropertyName("IDX")] long IDX, string name, int level);

/// <summary>Another guild of the server, in the list that the players without a guild look through.</summary>
public sealed record GuildListing(GuildInfo guild, List<GuildMember> members);

/// <summary>
/// The player's own guild, as every guild request answers it: none when the player has no guild. Only the master
/// is told the applicants.
/// </summary>
public record GuildMine
{
    public GuildInfo? guild { get; init; }

    public List<GuildMember>? members { get; init; }

    public List<GuildApplicant>? applicants { get; init; }

    /// <summary>The guilds that the player has asked to join and that have not answered yet.</summary>
    public List<long>? applied { get; init; }

    /// <summary>The player's attendances and donations of the UTC day, which the daily table bounds.</summary>
    public int attended { get; init; }

    public int donated { get; init; }
}

/// <summary>What others did to the player's place in a guild since the player last looked.</summary>
public sealed record GuildNews(GuildNewsKind kind, string guild);

public enum GuildNewsKind
{
    /// <summary>A kind that this side does not know; it is passed over.</summary>
    None,

    /// <summary>The master took the player in.</summary>
    Accepted,

    /// <summary>The master put the player out.</summary>
    Expelled,

    /// <summary>The master handed the guild to the player.</summary>
    HandedOver,

    /// <summary>The master turned down the player's request to join.</summary>
    Declined,
}
