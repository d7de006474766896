namespace Duskward.Engine.Timing;

/// <summary>What a routine yields: the moment it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, deadline, subject);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.Real + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs more steps as a piece of this routine: they start at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    internal bool IsOver() =>
        Kind switch
        {
            WaitKind.GameTime => Time.Game + FrameClock.Tolerance >= Deadline,
            WaitKind.RealTime => Time.Real + FrameClock.Tolerance >= Deadline,
            WaitKind.Condition => ((Func<bool>)Subject!)(),
            WaitKind.Routine => !((Routine)Subject!).IsRunning,
            WaitKind.Task => ((Task)Subject!).IsCompleted,
            _ => true,
        };
}

enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Routine,
    Task,
    Steps,
}
