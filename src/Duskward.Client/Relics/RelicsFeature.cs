/*
 * Ties the relic page into the shared lookups for parts, open events, routes, sign-in, quests and
 * pointers through a single Feature. It hands over the sign-in request for the relics held and
 * Static_Relic.Store as methods, to be called later and not while this object is built.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Relics;

/// <summary>Registers the relics in the places that all features share.</summary>
public static class RelicsFeature
{
    /// <summary>
    /// The pointer step looks up levelup, the name that RelicSlot gives its button, so rename both
    /// together. The enchant quest both opens this page and takes its measure from
    /// Static_Relic.IsWin.
    /// </summary>
    public static Feature Registration { get; } =
        new("relics")
        {
            Parts = [Feature.Part<RelicsUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Relics] = GameEvent.RelicsTabOpen },
            Places = [UIType.Relic],
            SignIn = NetworkManager.PlayerHoldRelicsInfo,
            Stored = Static_Relic.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Relics] = "tabs/relics" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Relic_Enchant] = MainPage.Relics },
            PointerSteps = new PointerChains
            {
                [mission_Relic_Enchant] =
                [
                    new PointerStep(pointer => pointer.FirstRow("relics/list", "levelup"), -100, 0, Left).IfOpen(
                        MainPage.Relics
                    ),
                    ToMain(MainPage.Relics, -20, 25, Right),
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_Relic_Enchant] = Measure.Done(Static_Relic.IsWin),
            },
        };
}
