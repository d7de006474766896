/*
 * Loads, reports and claims the goals that are met once, with a thin method per goal kind over
 * three shared helpers. LoadGoals stores the claim states and then runs that kind's clear check,
 * ReportMet confirms a goal once the server accepts it, and Claim leaves the answer to the
 * caller's handler. The guide quest has a single current number instead of a list, so it sends its
 * requests directly.
 */
namespace Duskward.Client.Network;

// The goals that are met once: achievements, the seven-day board and the guide quests.
public static partial class NetworkManager
{
    /// <summary>The claim states of achievements and of the board, which the home answer lacks.</summary>
    public static void LoadGoals()
    {
        // Each request stores its own states and runs its own check when its answer arrives, so
        // none of the three waits for another.
        ReqAchievementInfo();
        ReqGuideInfo();
        ReqGuideDailyInfo();
    }

    public static void ReqAchievementInfo() =>
        LoadGoals<Achievement, AchievementStates>(
            GoalWire.Achievements,
            states => states.Achievements,
            AchieveHelper.ReqClearCheckAll
        );

    public static void ReqAchievementClear(int id) => ReportMet<Achievement>(GoalWire.MeetAchievement, id);

    public static void ReqAchievementReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply) =>
        Claim(GoalWire.ClaimAchievements, ids, onReply);

    public static void ReqGuideInfo() =>
        LoadGoals<Guide, BoardStates>(GoalWire.BoardMissions, states => states.Goals, GuideHelper.ReqClearCheckAll);

    public static void ReqGuideClear(int id) => ReportMet<Guide>(GoalWire.MeetBoardMission, id);

    public static void ReqGuideReward(IEnumerable<int> ids, ReplyHandler<ClaimPaid> onReply) =>
        Claim(GoalWire.ClaimBoardMissions, ids, onReply);

    /// <summary>
    /// The answer has the same shape as that of ReqGuideInfo, but the states are stored under
    /// GuideClear and followed by the check for days.
    /// </summary>
    public static void ReqGuideDailyInfo() =>
        LoadGoals<GuideClear, BoardStates>(
            GoalWire.BoardDays,
            states => states.Goals,
            GuideHelper.ReqDailyClearCheckAll
        );

    public static void ReqGuideDailyClear(int day) => ReportMet<GuideClear>(GoalWire.FinishDay, day);

    public static void ReqGuideDailyReward(IEnumerable<int> days, ReplyHandler<ClaimPaid> onReply) =>
        Claim(GoalWire.ClaimDays, days, onReply);

    /// <summary>
    /// The quest from the server is stored as not cleared, whatever was held before.
    /// </summary>
    public static void ReqGuideQuestGet() =>
        Send(
            GoalWire.GuideQuest,
            Empty.Value,
            Needed<GuideQuestNo>(quest => GuideQuest.SetGuideQuestNo(quest.QuestNo, isCleared: false)),
            Sending.Veiled
        );

    public static void ReqGuideQuestClear(int questNo, ReplyHandler<GuideQuestPaid> onReply) =>
        Send(GoalWire.ClaimGuideQuest, new GuideQuestNo(questNo), onReply, Sending.Veiled | Sending.Once);

    static void LoadGoals<TKind, TStates>(
        WirePath<Empty, TStates> path,
        Func<TStates, IReadOnlyList<GoalState>> states,
        Action reportUnknown
    ) =>
        Send(
            path,
            Empty.Value,
            Needed<TStates>(answer =>
            {
                // The states must be stored before the check runs, or it would work without the
                // claims this answer brought.
                MissionData.ApplyClaims<TKind>(states(answer));
                reportUnknown();
            }),
            Sending.Veiled
        );

    /// <summary>
    /// The goal is confirmed by the id in the answer, not the one sent, and a refused report
    /// confirms nothing.
    /// </summary>
    static void ReportMet<TKind>(WirePath<GoalChoice, GoalChoice> path, int id) =>
        Send(
            path,
            new GoalChoice(id),
            Reply.IfAccepted<GoalChoice>(met => MissionData.ConfirmMet<TKind>(met.Id)),
            Sending.Veiled,
            $"{id}"
        );

    /// <summary>
    /// The ids are copied into the request here, so a lazy sequence is read at the time of the
    /// call. Unlike loads and reports, claims add Sending.Once.
    /// </summary>
    static void Claim<TPaid>(WirePath<GoalClaim, TPaid> path, IEnumerable<int> ids, ReplyHandler<TPaid> onReply) =>
        Send(path, new GoalClaim([.. ids]), onReply, Sending.Veiled | Sending.Once);
}
