namespace Duskward.Client.Network;

// The counted missions. Progress is sent as absolute values; go through SetServerMissionValue to add to it.
public static partial class NetworkManager
{
    /// <summary>
    /// At the turn of the day the daily records start again and the milestones and weekly ones are asked for anew.
    /// Reports sent before the turn carry the old day's values, so those still queued are dropped.
    /// </summary>
    public static void StartMissionDay()
    {
        DailyMission.Reset();
        DailyClearMission.Reset();
        WeeklyMission.Reset();
        Withdraw(MissionWire.ReportDaily.Path, MissionWire.ReachMilestone.Path);
        ReqDailyMissionInfo();
        ReqDailyClearMissionInfo();
        ReqWeeklyMissionInfo();
    }

    public static void ReqDailyMissionInfo() =>
        Send(MissionWire.Daily, Empty.Value, Needed<DailyMissions>(MissionData.ApplyDaily), Sending.Veiled);

    public static void ReqSetDailyMission(int[] ids, int[] values) =>
        Report(MissionWire.ReportDaily, ids, values, Reply.IfAccepted<MissionReports>(MissionData.ConfirmDaily));

    public static void ReqDailyMissionReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply) =>
        Claim(MissionWire.ClaimDaily, ids, onReply);

    public static void ReqDailyClearMissionInfo() =>
        Send(MissionWire.Milestones, Empty.Value, Needed<MilestoneStates>(MissionData.ApplyMilestones), Sending.Veiled);

    public static void ReqSetDailyClearMission(int id, int value, ReplyHandler<MissionReports> onReply) =>
        Report(MissionWire.ReachMilestone, [id], [value], onReply);

    public static void ReqDailyClearMissionReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply) =>
        Claim(MissionWire.ClaimMilestones, ids, onReply);

    public static void ReqWeeklyMissionInfo() =>
        Send(MissionWire.Weekly, Empty.Value, Needed<WeeklyMissions>(MissionData.ApplyWeekly), Sending.Veiled);

    public static void ReqSetWeeklyMission(int[] ids, int[] values) =>
        Report(MissionWire.ReportWeekly, ids, values, Reply.IfAccepted<MissionReports>(MissionData.ConfirmWeekly));

    public static void ReqWeeklyMissionReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply) =>
        Claim(MissionWire.ClaimWeekly, ids, onReply);

    public static void ReqSetRepeatMission(int[] ids, int[] values) =>
        Report(MissionWire.ReportRepeat, ids, values, Reply.IfAccepted<MissionReports>(MissionData.ConfirmRepeat));

    /// <summary>
    /// The progress that the claim leaves is stored before <paramref name="onReply"/> runs. Reports wait until then, or
    /// they would bring back what was just paid.
    /// </summary>
    public static void ReqRepeatMissionReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply)
    {
        RepeatMission.HoldReports();
        Claim(
            MissionWire.ClaimRepeat,
            ids,
            reply =>
            {
                MissionData.ApplyRepeatRecords(reply.Answer.Records);
                if (!IsQueued(MissionWire.ClaimRepeat.Path))
                    RepeatMission.ReleaseReports();
                onReply(new(reply.Result, new() { Id = reply.Answer.Id, Reward = reply.Answer.Reward }));
            }
        );
    }

    static void Report(
        WirePath<MissionReports, MissionReports> path,
        int[] ids,
        int[] values,
        ReplyHandler<MissionReports> onReply
    )
    {
        if (ids.Length > 0)
            Send(
                path,
                new MissionReports([.. ids.Zip(values, (id, value) => new MissionReport(id, value))]),
                onReply,
                Sending.Veiled,
                string.Join(',', ids)
            );
    }
}
