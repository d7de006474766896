using Duskward.Server.Accounts;

namespace Duskward.Testing;

/// <summary>The world that a <see cref="HeadlessGame"/> wakes up in.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning, far from any daily or weekly reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Changes a new account before its first sign-in, so that a run can begin anywhere.</summary>
    public Action<Account>? Save { get; init; }

    /// <summary>Off, signing in marks the opening story as seen.</summary>
    public bool ShowsOpening { get; init; }

    /// <summary>Off, signing in marks the attendance page as seen for good, so that it never opens by itself.</summary>
    public bool ShowsAttendance { get; init; }

    /// <summary>Hears every line of the game's log, warnings too, as the log file would.</summary>
    public Action<LogEntry>? Log { get; init; }

    /// <summary>Runs at every launch, once the engine exists and before the client starts.</summary>
    public Action<HeadlessGame>? BeforeStart { get; init; }

    /// <summary>Signs in with this computer's account rather than as a guest, as a player must to write in the chat.</summary>
    public bool SignsInWithAccount { get; init; }

    /// <summary>The content that the server serves, its tables among it; none for the build's own.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Plays on this game's server, as a second player of a shared server, and starts none of its own.</summary>
    public HeadlessGame? Host { get; init; }

    /// <summary>Starts a server that keeps every guard of one that strangers share, though it listens on loopback.</summary>
    public bool Shared { get; init; }
}
