namespace Duskward.Client.Quests;

/// <summary>The picture popups along the guide-quest chain.</summary>
public static class Static_GuidePopup
{
    public static GuidePopupRow? GetPopupByGuideStep(int step) =>
        GameState.Get<GameTables>().GuidePopups.FirstOrDefault(row => row.guideStep == step);

    public static bool HasPopupForGuideStep(int step) => GetPopupByGuideStep(step) is not null;
}
