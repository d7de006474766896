using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Rules.Quests;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Missions, achievements and the seven-day board: whatever shows a red dot is claimed, all at once.
public sealed partial class ScriptedPlayer
{
    /// <summary>Mission rewards taken, milestones and each claim of a repeat mission included.</summary>
    public int MissionsClaimed { get; private set; }

    public int AchievementsClaimed => Achievement.GetAchieveInfo().Count(row => AchieveHelper.IsReward(row.Id));

    public int BoardRewardsClaimed =>
        Guide.GetGuideInfo().Count(row => GuideHelper.IsReward(row.Id))
        + GuideClear.GetGuideInfo().Count(row => GuideHelper.IsDailyReward(row.Id));

    static int ClaimedMilestones =>
        DailyClearMission
            .GetDailyClearInfo()
            .Count(row => DailyClearMission.GetRewardable(row.Id) == ClaimState.Claimed);

    /// <summary>A claim leaves a row unclaimable until it is earned again, so the rows that it changed were paid.</summary>
    static int ClaimableRows(MissionUI.Tab tab) =>
        tab switch
        {
            MissionUI.Tab.Daily => Unclaimed(
                DailyMission.GetInfoList(MissionDisplayType.Base),
                DailyMission.IsClaimable
            ),
            _ => Unclaimed(RepeatMission.GetInfoList(MissionDisplayType.Base), RepeatMission.IsMarkedCleared),
        };

    static int Unclaimed(List<MissionRow> rows, Func<int, bool> isClaimable) => rows.Count(row => isClaimable(row.Id));

    void ClaimMissions()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.mission) || !MissionUI.IsRedDot())
            return;
        int milestones = ClaimedMilestones;
        Tap("left/missions");
        foreach (var tab in Enum.GetValues<MissionUI.Tab>().Where(MissionUI.HasNews))
        {
            int before = ClaimableRows(tab);
            Tap($"mission/tabs/{(int)tab}");
            Tap("mission/claimall");
            Dismiss();
            MissionsClaimed += Math.Max(0, before - ClaimableRows(tab));
        }
        MissionsClaimed += Math.Max(0, ClaimedMilestones - milestones);
    }

    void ClaimAchievements()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.achieve) || !AchieveHelper.AreAllAchieveRewarded())
            return;
        Tap("left/achievements");
        // A slow answer may have claimed it already: then the page shows no Claim all.
        _game.Drain();
        if (_game.IsShown("achievement/claimall"))
            Tap("achievement/claimall");
    }

    /// <summary>Each claim on the board may open the day's reward, which the next round takes.</summary>
    void ClaimBoard()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.newbie_guide))
            return;
        for (int round = 0; round < GuideUI.CLEAR_DAY && GuideUI.IsRedDot(); round++)
        {
            BackToBattle();
            Tap("left/sevenday");
            Tap("sevenday/claimall");
            _game.Drain();
        }
    }
}
