using Duskward.Client.Battle.Runs;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The main screen with its bars, its fold-outs early and late, the side menu and the currency list.</summary>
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
        WalkLate(photographer);
    }

    /// <summary>Late in the game, with every content open: the left's seven stand on its edge, and the right's fold-out holds a second column.</summary>
    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            save.Stages.Reach(400);
            save.Stages.Best = 400;
            save.Goals.GuideQuest = 120;
        });
        // A save this far ahead of its hero loses at once; the field is pictured after the defeat is closed, held still.
        void Snap(string name, string fold)
        {
            if (game.IsShown("result/fail"))
                game.Click("result/fail/close");
            GameProgressManager.Instance.StopAllObject();
            if (fold != "")
                game.Click(fold);
            photographer.Snap(game, name, settle: 0.3);
        }
        Snap("late", "");
        Snap("more-right-late", "right/fold");
    }
}
