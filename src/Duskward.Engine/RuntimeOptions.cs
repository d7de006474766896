namespace Duskward.Engine;

/// <summary>Everything a running game takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where settings and caches are written. Without one, settings live in memory only.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public IHttpTransport Transport { get; init; } = HttpTransport.Shared;

    public Action<LogEntry>? Log { get; init; }
}
