/*
 * Ties the buffs to the client through one Feature value that names the page, its open event, the
 * readers of server data and the guide quest's wiring. The home answer and the reload at day's
 * turn both fill Static_AD_Buff, and the quest measure reads that same state back.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Buffs;

/// <summary>Registers the advertised buffs in the places that all features share.</summary>
public static class BuffsFeature
{
    /// <summary>
    /// Widget paths here repeat names given elsewhere: AD_BuffUI names a row by its buff id, so the
    /// 1 in "buff/rows/1/start" is an id, not a position.
    /// </summary>
    public static Feature Registration { get; } =
        new("buffs")
        {
            Parts = [Feature.Part<AD_BuffUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Buff] = GameEvent.BuffTabOpen },
            Home = Static_AD_Buff.ReadHome,
            DayTurned = NetworkManager.ReloadAdBuffs,
            Stored = Static_AD_Buff.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Buff] = "left/buff" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Ads_Buff] = MainPage.Buff },
            PointerSteps = new PointerChains
            {
                [mission_Ads_Buff] =
                [
                    To("buff/rows/1/start", -20, 25, Left).IfOpen(MainPage.Buff),
                    ToGroup("left", MainPage.Buff, 25, Left),
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_Ads_Buff] = Measure.Done(Static_AD_Buff.IsBuffExceptGameSpeed),
            },
        };
}
