namespace Duskward.Engine.Timing;

/// <summary>A clock that moves only when told to, for stepped runs. Any thread may read it.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    long _ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How far each reading moves it, for finding code that takes two readings to be equal.</summary>
    public TimeSpan Creep { get; set; }

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Add(ref _ticks, Creep.Ticks);
}
