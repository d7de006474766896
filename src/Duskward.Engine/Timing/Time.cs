namespace Duskward.Engine.Timing;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>Game seconds this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static long PhysicsSteps => Runtime.Current.Clock.PhysicsSteps;

    /// <summary>How far game time has come from the last physics step towards the next, from 0 to 1.</summary>
    public static float PhysicsShare => Runtime.Current.Clock.PhysicsShare;

    public static double Game => Runtime.Current.Clock.Game;

    /// <summary>Unscaled seconds simulated so far. A suspended machine adds none; <see cref="UtcNow"/> shows those.</summary>
    public static double Real => Runtime.Current.Clock.Real;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The device's wall clock, which its owner may set at will.</summary>
    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo LocalZone => Runtime.Current.Options.Clock.LocalTimeZone;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone);
}
