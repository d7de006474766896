using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The grade ladder: its missions, its dungeon rewards and its boosts.
public static partial class NetworkManager
{
    const string GradeReportPath = "license/mission/set";

    public static void ReqUpgradeLicense(ReplyHandler onReply) => Send("license/upgrade", null, onReply);

    public static void ReqGetLicenseMissionInfo(ReplyHandler onReply) => Send("license/mission/get", null, onReply);

    public static void ReqSetLicenseMissionInfo(IReadOnlyList<(int Id, int Value)> missions, ReplyHandler onReply)
    {
        if (missions.Count > 0)
            Send(
                GradeReportPath,
                new JsonObject
                {
                    ["missions"] = missions.ToJson(mission => new() { ["id"] = mission.Id, ["value"] = mission.Value }),
                },
                onReply,
                Sending.Veiled
            );
    }

    public static void ReqGetLicenseMissionReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Send("license/mission/reward", new JsonObject { ["ids"] = ids.ToJson() }, onReply);

    /// <summary>The server knows the path by this spelling.</summary>
    public static void ReqGetLicenseDungeonInfo(ReplyHandler onReply) => Send("license/dungeun/get", null, onReply);

    public static void ReqGetLicenseBoostInfo(ReplyHandler onReply) => Send("license/level/get", null, onReply);

    public static void ReqGetLicenseBoostReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Send("license/level/reward", new JsonObject { ["ids"] = ids.ToJson() }, onReply);

    // The sign-in's part: the game cannot be played without it.
    public static void LoadGrades()
    {
        ReqGetLicenseDungeonInfo(Needed(GradeAnswers.ApplyGradeDungeons));
        ReqGetLicenseBoostInfo(Needed(GradeAnswers.ApplyGradeBoosts));
    }

    /// <summary>A new day starts the grade's missions again; a report of the old day's progress is dropped.</summary>
    public static void StartGradeDay()
    {
        GradeMission.Reset();
        GradeMission.ClearAllLocalData();
        Withdraw(GradeReportPath);
    }
}
