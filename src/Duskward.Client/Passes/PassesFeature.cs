/*
 * Joins the passes to sign-in, storage and the page events; the pass list is asked for at sign-in
 * and applied only if accepted, so a refusal leaves the pass state untouched.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Passes;

/// <summary>Registers the passes in the places that all features share.</summary>
public static class PassesFeature
{
    public static Feature Registration { get; } =
        new("passes")
        {
            Parts = [Feature.Part<PassUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pass] = GameEvent.PassTabOpen },
            SignIn = () => NetworkManager.PassInfo(Reply.IfAccepted<PassList>(PassProgress.ApplyPassInfo)),
            Stored = PassProgress.Store,
        };
}
