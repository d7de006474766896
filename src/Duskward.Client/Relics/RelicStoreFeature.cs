/*
 * Ties the relic store page into the shared lookups for parts, open events, main-screen buttons,
 * quests and pointers through a single Feature. The relic summon quest leads to this page.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Relics;

/// <summary>Registers the relic store in the places that all features share.</summary>
public static class RelicStoreFeature
{
    /// <summary>
    /// The pointer path relicstore/x1 relies on the name that RelicStoreUI.Build gives the button
    /// for one relic, so rename both together. The last pointer step carries no condition.
    /// </summary>
    public static Feature Registration { get; } =
        new("relicstore")
        {
            Parts = [Feature.Part<RelicStoreUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.RelicStore] = GameEvent.RelicStoreTabOpen },
            MainButtons = new Dictionary<MainPage, string> { [MainPage.RelicStore] = "right/relicstore" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Gacha_Relic] = MainPage.RelicStore },
            PointerSteps = new PointerChains
            {
                [mission_Gacha_Relic] =
                [
                    To("relicstore/x1", -20, 25, Right).IfOpen(MainPage.RelicStore),
                    ToMain(MainPage.RelicStore, -30, 15, Right).If(pointer => pointer.ShowsMain(MainPage.RelicStore)),
                    To("right/fold", -40, 25, Left),
                ],
            },
        };
}
