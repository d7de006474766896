/*
 * Builds the one Feature object that ties the mission, achievement and guide pages to the shared
 * sign-in, day-change, storage and pointer handling. It combines the page parts, handlers for
 * those moments, and tables keyed by page or quest type. The handlers are passed as method
 * references, so building the object sends no request.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Missions;

/// <summary>Registers the daily missions, the achievements and the seven-day guide in the places that all features share.</summary>
public static class MissionsFeature
{
    /// <summary>
    /// The paths are plain strings that must match widget names: "left/missions" ends in the name
    /// MissionUI gives its HUD entry, and "claim" is the name MissionSlot gives its button.
    /// Renaming one side alone would leave the path without its target. In both pointer chains the
    /// step for the claim button is tied to its page being open, and the step after it concerns
    /// that page's entry in the left group.
    /// </summary>
    public static Feature Registration { get; } =
        new("missions")
        {
            Parts = [Feature.Part<MissionUI>(), Feature.Part<AchievementUI>(), Feature.Part<GuideUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Mission] = GameEvent.MissionTabOpen,
                [MainPage.Achievement] = GameEvent.AchievementTabOpen,
                [MainPage.Guide] = GameEvent.GuideTabOpen,
            },
            Home = MissionData.ReadHome,
            SignIn = NetworkManager.LoadGoals,
            DayTurned = NetworkManager.StartMissionDay,
            Stored = MissionData.Store,
            MainButtons = new Dictionary<MainPage, string>
            {
                [MainPage.Guide] = "left/sevenday",
                [MainPage.Mission] = "left/missions",
            },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_GuideMission_Reward] = MainPage.Guide,
                [mission_Dailymission_Reward] = MainPage.Mission,
            },
            PointerSteps = new PointerChains
            {
                // Our rows' reward icons show what the reward is, so the hand is on the claim.
                [mission_GuideMission_Reward] =
                [
                    new PointerStep(pointer => pointer.FirstLit("sevenday/list", "claim"), -30, 20, Right).IfOpen(
                        MainPage.Guide
                    ),
                    ToGroup("left", MainPage.Guide, 25, Left),
                ],
                [mission_Dailymission_Reward] =
                [
                    new PointerStep(pointer => pointer.FirstLit("mission/list", "claim"), 30, -20, Right).IfOpen(
                        MainPage.Mission
                    ),
                    ToGroup("left", MainPage.Mission, 25, Left),
                ],
            },
        };
}
