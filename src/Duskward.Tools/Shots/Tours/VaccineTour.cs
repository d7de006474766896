namespace Duskward.Tools.Shots.Tours;

/// <summary>The vaccine event's vials, the run after a vial opens, its missions and its pass.</summary>
sealed class VaccineTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = EventTour.OpenBanner(photographer, banner: 2);
        photographer.Snap(game, "vials");
        game.Click("vaccine/slots/0");
        photographer.Snap(game, "opening", settle: 0.5);
        game.RunUntil(() => game.IsShown("reward/close"));
        photographer.Snap(game, "found");
        game.Click("reward/close");
        game.Click("vaccine/tabs/1");
        photographer.Snap(game, "missions");
        game.Click("vaccine/tabs/2");
        photographer.Snap(game, "pass");
    }
}
