using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The counted missions. Progress is sent as absolute values; go through SetServerMissionValue to add to it.
public static partial class NetworkManager
{
    const string DailyReportPath = "mission/daily/set";
    const string MilestoneReportPath = "mission/dailyClear/set";
    const string RepeatClaimPath = "mission/repeat/reward";

    /// <summary>
    /// At the turn of the day the daily records start again and the milestones and weekly ones are asked for anew.
    /// Reports sent before the turn carry the old day's values, so those still queued are dropped.
    /// </summary>
    public static void StartMissionDay()
    {
        DailyMission.Reset();
        DailyClearMission.Reset();
        WeeklyMission.Reset();
        Withdraw(DailyReportPath, MilestoneReportPath);
        ReqDailyMissionInfo();
        ReqDailyClearMissionInfo();
        ReqWeeklyMissionInfo();
    }

    public static void ReqDailyMissionInfo() =>
        Send("mission/daily/get", null, Needed(MissionData.ApplyDaily), Sending.Veiled);

    public static void ReqSetDailyMission(int[] ids, int[] values) =>
        Report(DailyReportPath, ids, values, Reply.IfAccepted(MissionData.ConfirmDaily));

    public static void ReqDailyMissionReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Claim("mission/daily/reward", ids, onReply);

    public static void ReqDailyClearMissionInfo() =>
        Send("mission/dailyClear/get", null, Needed(MissionData.ApplyMilestones), Sending.Veiled);

    public static void ReqSetDailyClearMission(int id, int value, ReplyHandler onReply) =>
        Report(MilestoneReportPath, [id], [value], onReply);

    public static void ReqDailyClearMissionReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Claim("mission/dailyClear/reward", ids, onReply);

    public static void ReqWeeklyMissionInfo() =>
        Send("mission/weekly/get", null, Needed(MissionData.ApplyWeekly), Sending.Veiled);

    public static void ReqSetWeeklyMission(int[] ids, int[] values) =>
        Report("mission/weekly/set", ids, values, Reply.IfAccepted(MissionData.ConfirmWeekly));

    public static void ReqWeeklyMissionReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Claim("mission/weekly/reward", ids, onReply);

    public static void ReqSetRepeatMission(int[] ids, int[] values) =>
        Report("mission/repeat/set", ids, values, Reply.IfAccepted(MissionData.ConfirmRepeat));

    /// <summary>
    /// The progress that the claim leaves is stored before <paramref name="onReply"/> runs. Reports wait until then, or
    /// they would bring back what was just paid.
    /// </summary>
    public static void ReqRepeatMissionReward(IEnumerable<int> ids, ReplyHandler onReply)
    {
        RepeatMission.HoldReports();
        Claim(
            RepeatClaimPath,
            ids,
            data =>
            {
                MissionData.ApplyRepeatRecords(data);
                if (!IsQueued(RepeatClaimPath))
                    RepeatMission.ReleaseReports();
                onReply(data);
            }
        );
    }

    static void Report(string path, int[] ids, int[] values, ReplyHandler onReply)
    {
        if (ids.Length > 0)
            Send(
                path,
                new JsonObject { ["ids"] = Progress(ids.Zip(values)) },
                onReply,
                Sending.Veiled,
                string.Join(',', ids)
            );
    }

    static JsonArray Progress(IEnumerable<(int Id, int Value)> missions) =>
        missions.ToJson(mission => new() { ["id"] = mission.Id, ["value"] = mission.Value });
}
