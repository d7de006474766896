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

    /// <summary>Starts a new UTC day's counts. A clock turned back finds the later day and starts nothing anew.</summary>
    public void Turn(DateTime now)
    {
        long today = now.Date.Ticks / TimeSpan.TicksPerDay;
        if (today > Day)
            (Day, Attended, Donated) = (today, 0, 0);
    }
}
