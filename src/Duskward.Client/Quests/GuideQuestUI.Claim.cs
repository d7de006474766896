/*
 * Claims the current quest in two steps: OnReward asks the server, and only an accepted reply runs
 * ResGuideQuestClear, which moves the chain on, restarts the counting, shows the reward and has
 * the panel redrawn.
 */
using Duskward.Client.Stories;
using static Duskward.Rules.Define;

namespace Duskward.Client.Quests;

// Claiming a quest and moving on to the next.
public sealed partial class GuideQuestUI
{
    public void OnReward()
    {
        int number = currentID;
        // The panel's number must still be the current one, so a panel that has not redrawn yet
        // cannot claim a quest already passed.
        if (_isComplete && number == GuideQuest.GetGuideQuestNo())
            NetworkManager.ReqGuideQuestClear(
                number,
                Reply.IfAccepted<GuideQuestPaid>(paid => ResGuideQuestClear(number, paid))
            );
    }

    void ResGuideQuestClear(int claimed, GuideQuestPaid paid)
    {
        if (GUIDE_QUEST_TRACKING.TryGetValue(claimed, out string? token))
            TrackingManager.TrackEvent(token);

        // The old count goes before the reward comes: granting redraws the panel, which must not see it.
        ToastManager.CheckGuideQuestComplete(claimed, false);
        var guide = GuideQuest.SetGuideQuestNo(claimed + 1, isCleared: true);
        // Reads the type of the quest just made current, so it must follow SetGuideQuestNo.
        GuideQuestHelper.StartCounting(GuideQuest.GetGuideQuestType());

        Reward.InitRewardForm(RewardFormType.CommonReward);
        Reward.SetRewardForms(paid.Reward, RewardFormType.CommonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot, GameEvent.RefreshPassMainCenterUIRedDot);
        if (claimed == GuideQuest.GetLastQuestNo())
            ToastManager.ShowKey("Info_guidequest_end");
        if (guide is not null)
            PopGuideStage.Instance.Show(guide);
    }
}
