using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

// Claims and their replies. The server pays only what is due, so a second click or a resent request pays nothing.
public sealed partial class MissionUI
{
    void ClaimDaily(int id) => NetworkManager.ReqDailyMissionReward([id], OnDailyReward);

    void ClaimWeekly(int id) => NetworkManager.ReqWeeklyMissionReward([id], OnWeeklyReward);

    void ClaimRepeat(int id) => NetworkManager.ReqRepeatMissionReward([id], OnRepeatReward);

    void ClaimMilestones(IEnumerable<int> milestones)
    {
        int[] due = [.. milestones.Where(k => !MissionHelper.IsDailyClearRewarded(k))];
        if (due.Length > 0)
            NetworkManager.ReqDailyClearMissionReward(due, Reply.IfAccepted(OnMilestoneReward));
    }

    void OnDailyReward(JsonView data)
    {
        if (!data.IsAccepted)
            return;
        foreach (int id in ClaimReply.Grant(data))
            DailyMission.SetRewardable(id, ClaimState.Claimed);
        if (GuideQuest.GetGuideQuestType() == MissionType.mission_Dailymission_Reward)
            GuideQuestHelper.IsDailymissionReward = true;

        // The day's last claim takes the ladder one step up, once a day: the server refuses a second.
        if (MissionHelper.IsDailyMissionAllClear() && DailyClearMission.GetMaxKey() < DailyClearMission.GetCount())
        {
            int next = DailyClearMission.GetMaxValue() + 1;
            NetworkManager.ReqSetDailyClearMission(next, next, Reply.IfAccepted(OnMilestoneSet));
        }
        Redraw();
    }

    void OnWeeklyReward(JsonView data)
    {
        if (!data.IsAccepted)
            return;
        foreach (int id in ClaimReply.Grant(data))
            WeeklyMission.SetRewardable(id, ClaimState.Claimed);
        Redraw();
    }

    // The progress that the claim left is already stored.
    void OnRepeatReward(JsonView data)
    {
        if (!data.IsAccepted)
            return;
        ClaimReply.Grant(data);
        Redraw();
    }

    static void OnMilestoneSet(JsonView data)
    {
        var step = data["ids"].Items.First();
        int id = step["id"].Int();
        DailyClearMission.SetDicValue(id, step["value"].Int());
        MissionHelper.SetDailyClearMissionClear(id, MissionHelper.IsDailyClearMissionClear(id));
        Events.Raise(GameEvent.RefreshRedDot);
    }

    void OnMilestoneReward(JsonView data)
    {
        foreach (int k in ClaimReply.Grant(data))
            DailyClearMission.SetRewardable(k, ClaimState.Claimed);
        Redraw();
    }

    void Redraw()
    {
        SetData();
        Events.Raise(GameEvent.RefreshRedDot);
    }
}
