namespace Duskward.Client.Players;

// All moments here are UTC.
public static partial class Player
{
    static Timers Schedule => GameState.Get<Timers>();

    /// <summary>When the last daily reset happened.</summary>
    public static DateTime GetResetTime() => Schedule.ResetTime;

    public static void SetResetTime(DateTime utc) => Schedule.ResetTime = utc;

    /// <summary>The moment from which the offline reward was counted.</summary>
    public static DateTime GetOffLineTime() => Schedule.OffLineTime;

    public static void SetOffLineTime(DateTime utc) => Schedule.OffLineTime = utc;

    // Nothing calls this: kept with the schedule's other timers, which the home answer fills, for a page that shows it.
    public static DateTime GetTimeBoxRewardTime() => Schedule.TimeBoxRewardTime;

    public static void SetTimeBoxRewardTime(DateTime utc) => Schedule.TimeBoxRewardTime = utc;

    sealed class Timers : IPlayerState
    {
        public DateTime ResetTime;
        public DateTime OffLineTime;
        public DateTime TimeBoxRewardTime;
    }
}
