/*
 * Declares the rebirth and the breakthrough as one Feature: their pages and events, the loading at
 * sign-in, the stored values, and how quests find, point to and measure them. The object is made
 * once, but its handlers and measures run later, when called, and read the state as it is then.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Rebirths;

/// <summary>
/// Registers the rebirth in the places that all features share. The player sees it as four pages: the rebirth itself,
/// the trait tree and the circuit (the rebirth page's other tabs), and the breakthrough.
/// </summary>
public static class RebirthFeature
{
    /// <summary>
    /// The two missions are measured in opposite ways. The rebirth counts as done once the rebirth
    /// count is above 0, while the breakthrough counts as done only when no charge is left: with 1
    /// left it is still open, with 0 it is done.
    /// </summary>
    public static Feature Registration { get; } =
        new("rebirth")
        {
            Parts = [Feature.Part<RebirthUI>(), Feature.Part<BreakthroughUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Rebirth] = GameEvent.RebirthTabOpen,
                [MainPage.Breakthrough] = GameEvent.BreakthroughTabOpen,
            },
            Places = [UIType.Rebirth, UIType.Breakthrough],
            Home = RebirthUI.ReadHome,
            SignIn = () =>
            {
                // Both requests go out without waiting for an answer, so the handler of one must
                // not rely on the other's having run.
                NetworkManager.LoadTraitTree();
                NetworkManager.LoadCircuit();
            },
            Stored = values =>
            {
                // The same values are handed to three owners in turn; another class of the rebirth
                // with values to store has to be called here too.
                Static_Rebirth_UnlockStat.Store(values);
                RebirthUI.Store(values);
                Static_Circuit.Store(values);
            },
            MainButtons = new Dictionary<MainPage, string>
            {
                [MainPage.Rebirth] = "right/rebirth",
                [MainPage.Breakthrough] = "right/breakthrough",
            },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_breakthrough] = MainPage.Breakthrough },
            QuestPlaces = new Dictionary<MissionType, UIType> { [mission_rebirth] = UIType.Rebirth },
            PointerSteps = new PointerChains
            {
                [mission_rebirth] =
                [
                    To("rebirth/main/go", -20, 25, Left).IfOpen(MainPage.Rebirth),
                    ToGroup("right", MainPage.Rebirth, 25, Left),
                ],
                [mission_breakthrough] =
                [
                    To("breakthrough/go", -20, 0, Left).IfOpen(MainPage.Breakthrough),
                    ToMain(MainPage.Breakthrough, -40, 0, Left).If(pointer => pointer.ShowsMain(MainPage.Breakthrough)),
                    To("right/fold", -40, 25, Left),
                ],
            },
            FindPlaces = new Dictionary<int, UIType> { [6] = UIType.Rebirth, [7] = UIType.Breakthrough },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_rebirth] = Measure.Done(() => RebirthCounts.GetRebirthCount() > 0),
                [mission_breakthrough] = Measure.Done(() => RebirthCounts.GetPassCount() < 1),
            },
        };
}
