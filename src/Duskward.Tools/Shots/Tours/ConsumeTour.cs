using Duskward.Client.Core;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The consume events, which nothing on the main screen opens: the list, quests, example ranking, rewards.</summary>
sealed class ConsumeTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = EventTour.Furnish });
        Events.Send(CustomEventType.MainPage, MainPage.GachaEvent);
        photographer.Snap(game, "list");
        game.Click("consume/events/0");
        photographer.Snap(game, "quests");
        game.Click("consume/pages/1");
        photographer.Snap(game, "ranking");
        game.Click("consume/pages/2");
        photographer.Snap(game, "rewards");
    }
}
