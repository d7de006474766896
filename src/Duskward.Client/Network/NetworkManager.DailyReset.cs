namespace Duskward.Client.Network;

// The turn of the UTC day.
public static partial class NetworkManager
{
    /// <summary>Real seconds before a reset that did not take is asked for again.</summary>
    const float ResetRetryPause = 30;

    /// <summary>Asks for the daily reset once the server's date has changed. Cheap enough for every frame.</summary>
    public static void CheckAndResetHome()
    {
        if (SystemManager.GetUniversalTime().Date != Player.GetResetTime().Date)
            HomeReset();
    }

    /// <summary>Does nothing while a reset is outstanding or has just been answered.</summary>
    public static void HomeReset()
    {
        if (Time.Real < State.NextResetAttempt)
            return;
        State.NextResetAttempt = double.PositiveInfinity;

        // Reports are absolute: one sent behind the reset would carry the old day's progress into the new.
        DailyMission.HoldReports();
        WeeklyMission.HoldReports();
        Send(HomeWire.Reset, Empty.Value, HomeResetReceive);
    }

    static void HomeResetReceive(Reply<DayReset> reply)
    {
        State.NextResetAttempt = Time.Real + ResetRetryPause;
        var previous = Player.GetResetTime();
        if (reply.Answer is { Result: 0, LastReset: { } moment })
            Player.SetResetTime(moment);

        if (Player.GetResetTime().Date > previous.Date)
        {
            StartDay();
            return;
        }
        DailyMission.ReleaseReports();
        WeeklyMission.ReleaseReports();
        SyncTime();
    }

    static void StartDay()
    {
        Features.TurnDay();
        DayTurned.Raise(Player.GetResetTime());
    }
}
