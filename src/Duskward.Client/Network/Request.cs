namespace Duskward.Client.Network;

/// <summary>How a request differs from a plain one.</summary>
[Flags]
enum Sending
{
    Plain = 0,

    /// <summary>The veil fades in if the answer is slow.</summary>
    Veiled = 1,

    /// <summary>The veil opens, but stays transparent.</summary>
    ClearlyVeiled = 2,

    /// <summary>The player may go on pressing, however slow the answer is.</summary>
    Unblocking = 4,

    WithoutToken = 8,

    /// <summary>No later request replaces it.</summary>
    Irreplaceable = 16,

    /// <summary>
    /// Dropped while the same request waits or is under way: a claim pays once, and a second press would only be
    /// refused and say so over the rewards of the first.
    /// </summary>
    Once = 32,
}

/// <summary>One queued request. Whatever its handler needs to know about it travels inside that handler.</summary>
sealed class Request
{
    public required string Path { get; init; }

    /// <summary>Tells apart the requests of one path that must not replace each other.</summary>
    public required string Subject { get; init; }
    public required byte[] Body { get; init; }
    public required Dictionary<string, string> Header { get; init; }
    public required ReplyHandler? OnReply { get; init; }
    public required Sending Manner { get; init; }

    public bool Replaces(Request older) =>
        (Path, Subject) == (older.Path, older.Subject) && !older.Manner.HasFlag(Sending.Irreplaceable);
}
