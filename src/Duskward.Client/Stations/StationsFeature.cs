/*
 * Builds the one record that ties the stations and the drone box to the rest of the client. Its
 * entries lead to the parts' own code: StationsUI listens for the event that OpenEvents gives its
 * page, and adds the main button named here. The quest for manning stations draws on the same
 * record for its page, its pointer and its count.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Stations;

/// <summary>Registers the stations that the drones man in the places that all features share.</summary>
public static class StationsFeature
{
    /// <summary>
    /// Pointer steps run from the innermost window out to the main screen's group; only the last
    /// has no condition. The measure is a lambda, so stations are counted when it is called: three
    /// owned, two with a drone, give 2.
    /// </summary>
    public static Feature Registration { get; } =
        new("stations")
        {
            Parts = [Feature.Part<StationsUI>(), Feature.Part<TimeBoxRewardUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Position] = GameEvent.PositionOpen },
            SignIn = NetworkManager.ReqGetPlayerPositionInfo,
            Stored = Static_Position.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Position] = "right/stations" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_position_set] = MainPage.Position },
            PointerSteps = new PointerChains
            {
                [mission_position_set] =
                [
                    To("station-confirm/confirm", -20, 25, Left).IfShown("station-confirm/confirm"),
                    To("station-drones/grid/0", -20, 25, Left).IfShown("station-drones/close"),
                    To("stations/panel/drone", -20, 25, Left).IfOpen(MainPage.Position),
                    ToGroup("right", MainPage.Position, 25, Left),
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_position_set] = Measure.Count(() =>
                    Static_Position
                        .GetPlayerPositionDisplayList(onlyOwned: true)
                        .Count(station => station.HoldInfo.HasDron)
                ),
            },
        };
}
