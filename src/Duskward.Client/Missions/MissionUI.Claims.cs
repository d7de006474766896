/*
 * Sends the claims of the mission page and takes in their answers. Row buttons, ladder steps and
 * the claim-all button end in Send or SendMilestones, and ClaimReply.Prepare runs once per click,
 * before the first request. The handlers mark daily missions and milestones as claimed and then
 * redraw, while repeat missions need only the redraw. A daily claim can also report the next step
 * of the ladder, whose answer goes to OnMilestoneSet.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

// Claims and their replies. The server pays only what is due, so a second click or a resent request pays nothing.
public sealed partial class MissionUI
{
    void ClaimDaily(int id) => Send(Tab.Daily, [id]);

    void ClaimRepeat(int id) => Send(Tab.Repeat, [id]);

    void ClaimMilestone(int k)
    {
        ClaimReply.Prepare();
        SendMilestones([k]);
    }

    void ClaimAll()
    {
        int[] ids = [.. ClaimAllIds()];
        int[] milestones = [.. ClaimableMilestones()];
        if (ids.Length == 0 && milestones.Length == 0)
        {
            Log.Info("No rewards available to claim.");
            return;
        }
        // Send prepares the reply itself, so the other branch does it only for a click with
        // milestones alone.
        if (ids.Length > 0)
            Send(Shown, ids);
        else
            ClaimReply.Prepare();
        SendMilestones(milestones);
    }

    void Send(Tab tab, int[] ids)
    {
        ClaimReply.Prepare();
        switch (tab)
        {
            case Tab.Daily:
                NetworkManager.ReqDailyMissionReward(ids, OnDailyReward);
                break;
            default:
                NetworkManager.ReqRepeatMissionReward(ids, OnRepeatReward);
                break;
        }
    }

    void SendMilestones(int[] milestones)
    {
        // An empty array passes in silence, as when claim-all finds missions but no milestones.
        // The log line needs milestones that are all claimed already.
        int[] due = [.. milestones.Where(k => !MissionHelper.IsDailyClearRewarded(k))];
        if (due.Length > 0)
            NetworkManager.ReqDailyClearMissionReward(due, OnMilestoneReward);
        else if (milestones.Length > 0)
            Log.Info("This milestone is already claimed.");
    }

    ReplyHandler<ClaimPaid> OnDailyReward =>
        ClaimReply.Marking(id => DailyMission.SetRewardable(id, ClaimState.Claimed), AfterDaily);

    // The progress that the claim left is already stored.
    ReplyHandler<ClaimPaid> OnRepeatReward => ClaimReply.Marking(_ => { }, Redraw);

    ReplyHandler<ClaimPaid> OnMilestoneReward =>
        ClaimReply.Marking(k => DailyClearMission.SetRewardable(k, ClaimState.Claimed), Redraw);

    void AfterDaily()
    {
        if (GuideQuest.GetGuideQuestType() == MissionType.mission_Dailymission_Reward)
            GuideQuestHelper.IsDailymissionReward = true;

        // The day's last claim takes the ladder one step up, once a day: the server refuses a second.
        if (MissionHelper.IsDailyMissionAllClear() && DailyClearMission.GetMaxKey() < DailyClearMission.GetCount())
        {
            // The step's id and value are the same number: with a highest value of 2, step 3 is
            // reported with value 3.
            int next = DailyClearMission.GetMaxValue() + 1;
            NetworkManager.ReqSetDailyClearMission(next, next, Reply.IfAccepted<MissionReports>(OnMilestoneSet));
        }
        Redraw();
    }

    static void OnMilestoneSet(MissionReports data)
    {
        var (id, value) = data.Ids[0];
        DailyClearMission.SetDicValue(id, value);
        MissionHelper.SetDailyClearMissionClear(id, MissionHelper.IsDailyClearMissionClear(id));
        // A static handler cannot call Redraw. The event sets _stale through the page's listener,
        // and an open page redraws at the end of the frame.
        Events.Raise(GameEvent.RefreshRedDot);
    }

    void Redraw()
    {
        SetData();
        Events.Raise(GameEvent.RefreshRedDot);
    }
}
