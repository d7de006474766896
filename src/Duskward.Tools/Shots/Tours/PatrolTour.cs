/*
 * Walks one furnished player from the clicker page through its speed mode, an upgrade and the
 * choice of a pet, in a single game where each press relies on the window left by the one before.
 */
namespace Duskward.Tools.Shots.Tours;

/// <summary>The patrol behind the clicker: its speed mode, its two upgrades and its pets.</summary>
public sealed class PatrolTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = ClickerTour.Furnish });
        game.Click("left/clicker");
        photographer.Visit(game, "auto", "clicker/auto");
        photographer.Visit(game, "auto-on", "clicker-auto/start");
        photographer.Visit(game, "upgrade", "clicker/upgrade");
        photographer.Visit(game, "upgraded", "clicker-upgrade/level/buy");
        game.Escape();
        photographer.Visit(game, "pets", "clicker/slot1");
        photographer.Visit(game, "pet-ask", "clicker-patrol/pets/0");
        photographer.Visit(game, "pet-on", "clicker-patrol/yes");
        // Nothing is pressed here; the same screen is left to run for 0.9 seconds so that the pet
        // is caught at work.
        photographer.Snap(game, "pet-strikes", settle: 0.9);
        photographer.Visit(game, "slots", "clicker/slot2");
    }
}
