namespace Duskward.Engine.Timing;

/// <summary>Tells a loop how many frames are due, so that the simulation keeps 60 a second however rarely it is drawn.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>Frames made up for after a stall. More would only cause the next stall.</summary>
    public const int MostFramesAtOnce = 30;

    /// <summary>A gap in the wall clock this long is no stall: the machine was asleep.</summary>
    static readonly TimeSpan Suspension = TimeSpan.FromSeconds(20);

    readonly long _start = clock.GetTimestamp();
    DateTimeOffset _lastSeen = clock.GetUtcNow();
    long _framesPassed;

    double FramesElapsed => clock.GetElapsedTime(_start).TotalSeconds * Time.FramesPerSecond;

    public int TakeDueFrames()
    {
        long due = (long)FramesElapsed - _framesPassed;
        _framesPassed += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>How long the machine has slept since the last call, if it has.</summary>
    public TimeSpan? TakeSuspension()
    {
        var gap = clock.GetUtcNow() - _lastSeen;
        _lastSeen += gap;
        return gap >= Suspension ? gap : null;
    }

    /// <summary>How long until this many frames are due.</summary>
    public TimeSpan Until(int frames) =>
        TimeSpan.FromSeconds(Math.Max(0, _framesPassed + frames - FramesElapsed) / Time.FramesPerSecond);
}
