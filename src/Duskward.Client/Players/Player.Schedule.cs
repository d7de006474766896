namespace Duskward.Client.Players;

// All moments here are UTC.
public static partial class Player
{
    static Timers Schedule => GameState.Get<Timers>();

    /// <summary>Takes over the server's schedule. A missing member keeps its value.</summary>
    public static void SetSchedule(RebirthSchedule data)
    {
        var schedule = Schedule;
        schedule.RebirthTime = data.LastRebirth ?? schedule.RebirthTime;
        SetPassCount(data.PassCount ?? schedule.PassCount);
        schedule.PassTime = data.LastBreakthrough ?? schedule.PassTime;
        schedule.ResetTime = data.LastReset ?? schedule.ResetTime;
        SetRebirthCount(data.RebirthCount ?? schedule.RebirthCount);
        schedule.PassResetTime = data.BreakthroughReset ?? schedule.PassResetTime;
        SetRebirthTicketCount(data.Ticket is { } tickets ? (int)tickets : schedule.RebirthTickets);
    }

    public static DateTime GetRebirthTime() => Schedule.RebirthTime;

    public static int GetRebirthCount() => Schedule.RebirthCount;

    public static void SetRebirthCount(int count)
    {
        Schedule.RebirthCount = count;
        Events.Send(GameEvent.AchievementRefresh, Define.MissionType.mission_rebirth);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static int GetRebirthTicketCount() => Schedule.RebirthTickets;

    public static void SetRebirthTicketCount(int count) => Schedule.RebirthTickets = count;

    public static int GetPassCount() => Schedule.PassCount;

    public static void SetPassCount(int count) => Schedule.PassCount = count;

    // Nothing calls these: GetPassResetTime, SetPassResetTime and GetTimeBoxRewardTime. Kept with the schedule's other
    // timers, which the home answer fills, for a page that shows them.
    public static DateTime GetPassResetTime() => Schedule.PassResetTime;

    public static void SetPassResetTime(DateTime utc) => Schedule.PassResetTime = utc;

    /// <summary>When the last daily reset happened.</summary>
    public static DateTime GetResetTime() => Schedule.ResetTime;

    public static void SetResetTime(DateTime utc) => Schedule.ResetTime = utc;

    /// <summary>The moment from which the offline reward was counted.</summary>
    public static DateTime GetOffLineTime() => Schedule.OffLineTime;

    public static void SetOffLineTime(DateTime utc) => Schedule.OffLineTime = utc;

    public static DateTime GetTimeBoxRewardTime() => Schedule.TimeBoxRewardTime;

    public static void SetTimeBoxRewardTime(DateTime utc) => Schedule.TimeBoxRewardTime = utc;

    sealed class Timers : IPlayerState
    {
        public DateTime RebirthTime;
        public int RebirthCount;
        public int RebirthTickets;
        public int PassCount;

        /// <summary>Kept as it comes; the charge is counted from <see cref="PassResetTime"/>.</summary>
        public DateTime PassTime;
        public DateTime PassResetTime;
        public DateTime ResetTime;
        public DateTime OffLineTime;
        public DateTime TimeBoxRewardTime;
    }
}
