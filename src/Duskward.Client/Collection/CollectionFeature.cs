/*
 * Gives the shared systems one record for the collection book: its page and open event, its
 * sign-in load and store, its main button, and the codex quest's page, pointer steps and measure.
 * The delegates in it run only when called, so building the record reads no player progress.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Collection;

/// <summary>Registers the collection in the places that all features share.</summary>
public static class CollectionFeature
{
    /// <summary>
    /// Built once and handed out as the same object. The quest measures the applied list, so an
    /// entry that is complete but not yet applied adds nothing.
    /// </summary>
    public static Feature Registration { get; } =
        new("collection")
        {
            Parts = [Feature.Part<EncyclopediaUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Encyclopedia] = GameEvent.EncyclopediaOpen },
            SignIn = NetworkManager.LoadCollection,
            Stored = Static_Encyclopedia.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Encyclopedia] = "right/collection" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_codex] = MainPage.Encyclopedia },
            PointerSteps = new PointerChains
            {
                [mission_codex] =
                [
                    new PointerStep(pointer => pointer.FirstLit("collection/list", "apply"), -20, 25, Left).IfOpen(
                        MainPage.Encyclopedia
                    ),
                    ToGroup("right", MainPage.Encyclopedia, 25, Left),
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_codex] = Measure.Count(() => Static_Encyclopedia.GetApplyList().Count),
            },
        };
}
