namespace Duskward.Client.Startup;

/// <summary>The game's clock, kept in step with the server's, and the application's life cycle.</summary>
public static partial class SystemManager
{
    static ClockData Clock => GameState.Get<ClockData>();

    /// <summary>Corrects the clock by a server time stamp. A malformed one is ignored.</summary>
    public static void SetTimestamp(string serverTime)
    {
        if (ServerTime.TryParseExact(serverTime, out var server))
            Clock.DeviceLead = Time.UtcNow - Floor(server, TimeSpan.TicksPerSecond);
        else
            CommonDebug.LogError($"\"{serverTime}\" is no server time stamp.");
    }

    /// <summary>The server's time in Unix seconds.</summary>
    public static double GetTimestamp() => (Time.UtcNow - Clock.DeviceLead - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The server's time in UTC, in whole seconds.</summary>
    public static DateTime GetUniversalTime() => Floor(GetDateTime(), TimeSpan.TicksPerSecond);

    /// <summary>The server's time in UTC, to the millisecond.</summary>
    public static DateTime GetDateTime() => Floor(Time.UtcNow - Clock.DeviceLead, TimeSpan.TicksPerMillisecond);

    static DateTime Floor(DateTime moment, long ticks) => moment.AddTicks(-(moment.Ticks % ticks));

    sealed class ClockData
    {
        /// <summary>How far the device's clock runs ahead of the server's.</summary>
        public TimeSpan DeviceLead;
    }
}
