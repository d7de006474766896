namespace Duskward.Rules.Guilds;

/// <summary>The answer to a look-up: the player's guild, and the guilds of the server to look through.</summary>
public sealed record GuildLook : GuildMine
{
    public List<GuildListing>? guilds { get; init; }

    /// <summary>What changed for the player since the player's last look, told once.</summary>
    public List<GuildNews>? news { get; init; }
}

/// <summary>The guild that a search found, alone, or none.</summary>
public sealed record GuildSearched
{
    public List<GuildListing> guilds { get; init; } = [];
}

/// <summary>The answer to a daily deed: the guild, what it gained, and what the member was paid.</summary>
public sealed record GuildDeed : GuildMine
{
    public int gained { get; init; }

    public List<RewardLine> reward { get; init; } = [];
}
