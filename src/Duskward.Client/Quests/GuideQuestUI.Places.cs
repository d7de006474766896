using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// Where each kind of quest is done: the pages and places that the features register for it, or the few that are
// done outside any page.
public sealed partial class GuideQuestUI
{
    /// <summary>Quests that are done on the battlefield itself lead nowhere.</summary>
    public void MoveContent()
    {
        var kind = GuideQuest.GetTarget(currentID);
        if (PageOf(kind) is { } page)
            Events.Send(GameEvent.MainPage, page);
        else if (ViewOf(kind) is { } view)
            UIManager.Instance.ViewUI(view, view == UIType.Inventory_Equip ? "0" : "");
        else if (kind == mission_nickname)
            ToastManager.ViewNameChange();
        else if (kind == mission_rating)
            StoreReview.Open();
        else if (
            kind is mission_tab_mob_kill or mission_tab_skill_use or mission_tab_auto_activate or mission_tab_pet_equip
        )
        {
            // The clicker is done beside the battle: its panel is unfolded, never folded away.
            if (!ClickerMiniGameHelper.IsActiveMiniGame)
                Events.Raise(GameEvent.ClickerOpen);
        }
    }

    static MainPage? PageOf(MissionType kind) => Features.QuestPages.TryGetValue(kind, out var page) ? page : null;

    static UIType? ViewOf(MissionType kind) => Features.QuestPlaces.TryGetValue(kind, out var place) ? place : null;
}
