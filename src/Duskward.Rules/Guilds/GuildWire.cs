using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Guilds;

/// <summary>
/// The guilds' paths. Every one that changes a guild answers with the player's guild as it then stands; the sender is
/// always the signed-in account, so no body names the player who asks.
/// </summary>
public static class GuildWire
{
    /// <summary>The guild id 0 asks for the player's own guild and the server's list.</summary>
    public static readonly WirePath<GuildAsk, GuildLook> Get = new("guild/get");

    /// <summary>
    /// The player's own guild and what changed for the player, without the server's list: what an open guild page and
    /// a player waiting for an answer ask now and then.
    /// </summary>
    public static readonly WirePath<Empty, GuildLook> Mine = new("guild/mine");

    /// <summary>The guild of a name, which the list of the newest may not hold.</summary>
    public static readonly WirePath<GuildName, GuildSearched> Search = new("guild/search");

    public static readonly WirePath<GuildName, GuildNameChecked> NameCheck = new("guild/nameCheck");

    public static readonly WirePath<GuildForm, GuildFounded> Create = new("guild/create");

    public static readonly WirePath<GuildAsk, GuildMine> Join = new("guild/join");

    public static readonly WirePath<GuildAsk, GuildMine> Apply = new("guild/apply");

    public static readonly WirePath<Empty, GuildMine> Leave = new("guild/leave");

    public static readonly WirePath<Empty, GuildDeed> Attend = new("guild/attend");

    public static readonly WirePath<Empty, GuildDeed> Donate = new("guild/donate");

    public static readonly WirePath<GuildNotice, GuildMine> Notice = new("guild/notice");

    public static readonly WirePath<GuildSetting, GuildMine> Setting = new("guild/setting");

    public static readonly WirePath<GuildMemberAsk, GuildMine> Accept = new("guild/applicant/accept");

    public static readonly WirePath<GuildMemberAsk, GuildMine> Reject = new("guild/applicant/reject");

    public static readonly WirePath<GuildGradeAsk, GuildMine> Grade = new("guild/member/grade");

    public static readonly WirePath<GuildMemberAsk, GuildMine> HandOver = new("guild/member/master");

    public static readonly WirePath<GuildMemberAsk, GuildMine> Expel = new("guild/member/expel");
}

/// <summary>Names a guild by its id.</summary>
public sealed record GuildAsk([property: JsonPropertyName("guildID")] long GuildId);

public sealed record GuildName(string Name);

/// <summary>0 free, 1 not allowed, 2 taken, 3 the player is in a guild already.</summary>
public sealed record GuildNameChecked(int Result);

/// <summary>The founding form. The server gives the guild its emblem and starts it without a notice.</summary>
public sealed record GuildForm(
    string Name,
    int Mark,
    [property: JsonPropertyName("join_type")] int JoinType,
    [property: JsonPropertyName("join_level")] int JoinLevel,
    string Intro,
    string Notice
);

/// <summary>The guild just founded, still without its members.</summary>
public sealed record GuildFounded(GuildInfo? Guild);

public sealed record GuildNotice(string Notice);

public sealed record GuildSetting(
    string Intro,
    [property: JsonPropertyName("join_type")] int JoinType,
    [property: JsonPropertyName("join_level")] int JoinLevel
);

/// <summary>Names a member or an applicant of the master's guild.</summary>
public sealed record GuildMemberAsk([property: JsonPropertyName("IDX")] long Idx);

/// <summary>Appoints a vice master (8) or makes one a member again (0).</summary>
public sealed record GuildGradeAsk([property: JsonPropertyName("IDX")] long Idx, int Grade);
