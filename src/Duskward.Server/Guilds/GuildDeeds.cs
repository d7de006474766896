using Duskward.Rules.Guilds;

namespace Duskward.Server.Guilds;

/// <summary>
/// What a player has done in guilds: the day's attendance and donations, which follow the player from guild to
/// guild, and a count of every change the player made to a guild. The guild itself lives in tables of its own; the
/// count makes each such change a change of the account too, so that a resent request is answered, not run again.
/// </summary>
public sealed class GuildDeeds
{
    /// <summary>The UTC day, as a number of days, of the counts below.</summary>
    public long Day { get; set; }

    public int Attended { get; set; }

    public int Donated { get; set; }

    public long Changes { get; set; }

    /// <summary>
    /// The player's guild and grade as the player's own last change to a guild, or the last news, left them; null
    /// until the player first changes something in guilds, since a look alone writes nothing.
    /// </summary>
    public GuildPlace? Seen { get; set; }

    /// <summary>
    /// The requests to join that were waiting when the player was last told of them; null until the player first
    /// changes something in guilds. One gone since, with the player in no guild, was turned down.
    /// </summary>
    public List<GuildRequest>? Asked { get; set; }

    /// <summary>The counts of the UTC day of <paramref name="now"/>, without starting it.</summary>
    public (int Attended, int Donated) On(DateTime now) =>
        now.Date.Ticks / TimeSpan.TicksPerDay > Day ? (0, 0) : (Attended, Donated);

    /// <summary>Starts a new UTC day's counts. A clock turned back finds the later day and starts nothing anew.</summary>
    public void Turn(DateTime now)
    {
        long today = now.Date.Ticks / TimeSpan.TicksPerDay;
        if (today > Day)
            (Day, Attended, Donated) = (today, 0, 0);
    }
}

/// <summary>A player's place in a guild: the guild, its name and the grade held there; guild 0 is none.</summary>
public sealed record GuildPlace(long Guild, int Grade, string Name)
{
    public static readonly GuildPlace None = new(0, 0, "");

    /// <summary>Where an answer puts the player.</summary>
    public static GuildPlace Of(GuildMine mine, long account) =>
        mine.guild is { } guild
            ? new(guild.guildID, mine.members?.Find(member => member.IDX == account)?.grade ?? 0, guild.name)
            : None;
}

/// <summary>A request to join a guild, and when it was made, in ticks.</summary>
public sealed record GuildRequest(long Guild, string Name, long Made);
