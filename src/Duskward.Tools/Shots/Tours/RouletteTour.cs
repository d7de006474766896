namespace Duskward.Tools.Shots.Tours;

/// <summary>The roulette before a spin, while the lights run, its prize, and its rules.</summary>
sealed class RouletteTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = EventTour.Furnish });
        game.Click("right/events");
        game.Click("event/banners/0/open");
        photographer.Snap(game, "board");
        game.Click("roulette/once");
        photographer.Snap(game, "spinning", settle: 1);
        game.RunUntil(() => game.IsShown("reward/close"));
        photographer.Snap(game, "prize");
        game.Click("reward/close");
        game.Click("roulette/info");
        photographer.Snap(game, "rules");
    }
}
