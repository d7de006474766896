using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// Where each kind of quest is done: the pages, places and actions that the features register for it, or the few
// that are done on the main screen itself.
public sealed partial class GuideQuestUI
{
    // The kinds done on the main screen itself, which no feature holds.
    static readonly Dictionary<MissionType, Action> MainScreen = new()
    {
        [mission_nickname] = ToastManager.ViewNameChange,
        [mission_rating] = StoreReview.Open,
    };

    static readonly IReadOnlyDictionary<MissionType, Action> Actions = Features
        .QuestActions.Concat(MainScreen)
        .ToDictionary();

    /// <summary>Quests that are done on the battlefield itself lead nowhere.</summary>
    public void MoveContent()
    {
        var kind = GuideQuest.GetTarget(currentID);
        if (PageOf(kind) is { } page)
            Events.Send(GameEvent.MainPage, page);
        else if (ViewOf(kind) is { } view)
            UIManager.Instance.ViewUI(view, view == UIType.Inventory_Equip ? "0" : "");
        else if (Actions.TryGetValue(kind, out var action))
            action();
    }

    static MainPage? PageOf(MissionType kind) => Features.QuestPages.TryGetValue(kind, out var page) ? page : null;

    static UIType? ViewOf(MissionType kind) => Features.QuestPlaces.TryGetValue(kind, out var place) ? place : null;
}
