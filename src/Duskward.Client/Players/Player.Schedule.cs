namespace Duskward.Client.Players;

// All moments here are UTC.
public static partial class Player
{
    static Timers Schedule => GameState.Get<Timers>();

    /// <summary>Takes over the server's schedule. A missing member keeps its value.</summary>
    public static void SetSchedule(JsonView data)
    {
        var schedule = Schedule;
        Read("tRebirth", ref schedule.RebirthTime);
        SetPassCount(data["passCount"].Int(schedule.PassCount));
        Read("tReset", ref schedule.ResetTime);
        SetRebirthCount(data["rebirthCount"].Int(schedule.RebirthCount));
        Read("tPassReset", ref schedule.PassResetTime);
        SetRebirthTicketCount(data["ticket"].Int(schedule.RebirthTickets));

        void Read(string name, ref DateTime moment) => moment = data[name].TryStamp(out var utc) ? utc : moment;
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

    // Nothing calls these: GetPassResetTime, SetPassResetTime and GetTimeBoxRewardTime. The passes and the drone box
    // take their times from the server's answers; kept with the home answer's other timers for a page that shows them.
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
        public DateTime PassResetTime;
        public DateTime ResetTime;
        public DateTime OffLineTime;
        public DateTime TimeBoxRewardTime;
    }
}
