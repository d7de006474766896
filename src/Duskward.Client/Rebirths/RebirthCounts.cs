namespace Duskward.Client.Rebirths;

/// <summary>
/// The rebirths taken, the tickets held and the breakthroughs left, with their moments, as the server last told them.
/// All moments are UTC.
/// </summary>
public static class RebirthCounts
{
    static Counts State => GameState.Get<Counts>();

    /// <summary>Takes over the server's schedule. A missing member keeps its value.</summary>
    public static void Take(RebirthSchedule data)
    {
        var state = State;
        state.RebirthTime = data.LastRebirth ?? state.RebirthTime;
        SetPassCount(data.PassCount ?? state.PassCount);
        state.PassTime = data.LastBreakthrough ?? state.PassTime;
        Player.SetResetTime(data.LastReset ?? Player.GetResetTime());
        SetRebirthCount(data.RebirthCount ?? state.RebirthCount);
        state.PassResetTime = data.BreakthroughReset ?? state.PassResetTime;
        SetTicketCount(data.Ticket is { } tickets ? (int)tickets : state.Tickets);
    }

    public static DateTime GetRebirthTime() => State.RebirthTime;

    public static int GetRebirthCount() => State.RebirthCount;

    public static void SetRebirthCount(int count)
    {
        State.RebirthCount = count;
        Events.Send(GameEvent.AchievementRefresh, Define.MissionType.mission_rebirth);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static int GetTicketCount() => State.Tickets;

    public static void SetTicketCount(int count) => State.Tickets = count;

    /// <summary>The breakthroughs left before the next reset.</summary>
    public static int GetPassCount() => State.PassCount;

    public static void SetPassCount(int count) => State.PassCount = count;

    // Nothing calls these: GetPassResetTime and SetPassResetTime. Kept with the schedule's other moments, which the
    // home answer fills, for a page that shows them.
    public static DateTime GetPassResetTime() => State.PassResetTime;

    public static void SetPassResetTime(DateTime utc) => State.PassResetTime = utc;

    sealed class Counts : IPlayerState
    {
        public DateTime RebirthTime;
        public int RebirthCount;
        public int Tickets;
        public int PassCount;

        /// <summary>Kept as it comes; the charge is counted from <see cref="PassResetTime"/>.</summary>
        public DateTime PassTime;
        public DateTime PassResetTime;
    }
}
