/*
 * Declares the rankings as one Feature, with the three parts it is made of and the event tied to
 * MainPage.Ranking; it is built once, when the type is first used.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Rankings;

/// <summary>Registers the rankings in the places that all features share.</summary>
public static class RankingsFeature
{
    public static Feature Registration { get; } =
        new("rankings")
        {
            Parts =
            [
                Feature.Part<IntegrationRankingManager>(),
                Feature.Part<RankingUI>(),
                Feature.Part<PopIntegrationRankingUI>(),
            ],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Ranking] = GameEvent.RankingTabOpen },
        };
}
