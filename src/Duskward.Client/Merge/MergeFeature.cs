/*
 * Ties the merge event to the client's shared hooks: sign-in and the turn of the day both request
 * the merge standing, whose answer MergeGameUI takes, and MergeGameUI.Store supplies the stored
 * values.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Merge;

/// <summary>Registers the merge event in the places that all features share.</summary>
public static class MergeFeature
{
    public static Feature Registration { get; } =
        new("merge")
        {
            Parts = [Feature.Part<MergeGameUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.MergeGameEvent] = GameEvent.MergeGameEventOpen,
            },
            SignIn = NetworkManager.ReqGetMergeEventInfo,
            DayTurned = NetworkManager.ReqGetMergeEventInfo,
            Stored = MergeGameUI.Store,
        };
}
