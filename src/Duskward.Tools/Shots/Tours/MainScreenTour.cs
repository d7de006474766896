namespace Duskward.Tools.Shots.Tours;

/// <summary>The main screen with its bars, a fold-out, the side menu and the currency list.</summary>
public sealed class MainScreenTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        photographer.Snap(game, "battle", settle: 6);
        game.Click("left/fold");
        photographer.Snap(game, "more");
        game.Click("left/fold");
        game.Click("top/menu");
        photographer.Snap(game, "menu");
        game.Escape();
        game.Click("top/currencies");
        photographer.Snap(game, "currencies");
    }
}
