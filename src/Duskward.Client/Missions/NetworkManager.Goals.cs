using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The goals that are met once: achievements, the seven-day board and the guide quests.
public static partial class NetworkManager
{
    /// <summary>The claim states of achievements and of the board, which the home answer lacks.</summary>
    public static void LoadGoals()
    {
        ReqAchievementInfo();
        ReqGuideInfo();
        ReqGuideDailyInfo();
    }

    public static void ReqAchievementInfo() =>
        LoadGoals<Achievement>("achieve/get", "achieve", AchieveHelper.ReqClearCheckAll);

    public static void ReqAchievementClear(int id) => ReportMet<Achievement>("achieve/clear", id);

    public static void ReqAchievementReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Claim("achieve/reward", ids, onReply);

    public static void ReqGuideInfo() => LoadGoals<Guide>("guide/get", "guide", GuideHelper.ReqClearCheckAll);

    public static void ReqGuideClear(int id) => ReportMet<Guide>("guide/clear", id);

    public static void ReqGuideReward(IEnumerable<int> ids, ReplyHandler onReply) =>
        Claim("guide/reward", ids, onReply);

    public static void ReqGuideDailyInfo() =>
        LoadGoals<GuideClear>("guideClear/get", "guide", GuideHelper.ReqDailyClearCheckAll);

    public static void ReqGuideDailyClear(int day) => ReportMet<GuideClear>("guideClear/clear", day);

    public static void ReqGuideDailyReward(IEnumerable<int> days, ReplyHandler onReply) =>
        Claim("guideClear/reward", days, onReply);

    public static void ReqGuideQuestGet() =>
        Send(
            "guideQuest/get",
            null,
            Needed(data => GuideQuest.SetGuideQuestNo(data["questNo"].Int(), isCleared: false)),
            Sending.Veiled
        );

    public static void ReqGuideQuestClear(int questNo, ReplyHandler onReply) =>
        Send("guideQuest/clear", new JsonObject { ["questNo"] = questNo }, onReply, Sending.Veiled);

    static void LoadGoals<TKind>(string path, string member, Action reportUnknown) =>
        Send(
            path,
            null,
            Needed(data =>
            {
                MissionData.ApplyClaims<TKind>(data[member]);
                reportUnknown();
            }),
            Sending.Veiled
        );

    static void ReportMet<TKind>(string path, int id) =>
        Send(
            path,
            new JsonObject { ["id"] = id },
            Reply.IfAccepted(MissionData.ConfirmMet<TKind>),
            Sending.Veiled,
            $"{id}"
        );

    static void Claim(string path, IEnumerable<int> ids, ReplyHandler onReply) =>
        Send(path, new JsonObject { ["id"] = ids.ToJson() }, onReply, Sending.Veiled);
}
