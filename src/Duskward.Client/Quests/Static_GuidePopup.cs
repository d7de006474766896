namespace Duskward.Client.Quests;

/// <summary>The picture popups along the guide-quest chain.</summary>
public static class Static_GuidePopup
{
    public static GuidePopupRow? GetPopupByGuideStep(int step) =>
        GameState.Get<GameTables>().GuidePopups.FirstOrDefault(row => row.guideStep == step);

    // Nothing calls this: the guide asks for the pop-up itself and shows it if there is one; kept for a caller that
    // only asks whether there is.
    public static bool HasPopupForGuideStep(int step) => GetPopupByGuideStep(step) is not null;
}
