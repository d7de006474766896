namespace Duskward.Tools.Shots.Tours;

/// <summary>The pass page: the level pass with steps to take, and the stage and quest passes.</summary>
sealed class PassTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = EventTour.Furnish });
        game.Click("right/pass");
        photographer.Snap(game, "level");
        game.Click("pass/tabs/1");
        photographer.Snap(game, "stage");
        game.Click("pass/tabs/2");
        photographer.Snap(game, "quests");
    }
}
