/*
 * Describes the settings page to the shared parts of the client as one Feature: its menu button,
 * its opening event, and what the mission_google quest needs. The object is built once, while the
 * functions inside it run later, each time a pointer or a quest asks.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Preferences;

/// <summary>Registers the settings in the places that all features share.</summary>
public static class SettingsFeature
{
    /// <summary>
    /// The pointer leads from the menu to the settings and then to the link button, or to the
    /// account tab while that button is not shown. The quest is done with a saved Google login or a
    /// press of the button. That press is held only in memory, and without a page it counts as not
    /// pressed.
    /// </summary>
    public static Feature Registration { get; } =
        new("settings")
        {
            Parts = [Feature.Part<SettingUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Setting] = GameEvent.SettingTabOpen },
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Setting] = "menu/settings" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_google] = MainPage.Setting },
            PointerSteps = new PointerChains
            {
                [mission_google] =
                [
                    // Our link stands in the account tab.
                    new PointerStep(
                        pointer => pointer.Shown("settings/link") ?? pointer.Shown("settings/tabs/1"),
                        -20,
                        25,
                        Left
                    ).IfOpen(MainPage.Setting),
                    ToMain(MainPage.Setting, -20, 25, Right).IfOpen(MainPage.Menu),
                    ToMain(MainPage.Menu, -20, 25, Right),
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_google] = Measure.Done(() =>
                    Login.SavedType == Login.LoginType.google || SettingUI.Existing?.IsClickLink == true
                ),
            },
        };
}
