/*
 * Photographs the drone tab for a save with one drone and for the veteran save borrowed from
 * StationTour, where a drone is also upgraded. Both games end in CatchTheBox, which waits for the
 * drone box to appear over the battle.
 */
using Duskward.Testing;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pet page's drone tab with a first drone, and with the whole hangar.</summary>
sealed class DroneTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (
            var game = photographer.SignedIn(
                new()
                {
                    Save = save =>
                    {
                        save.Goals.GuideQuest = 62;
                        save.Drones.Owned["dron001"] = new() { Count = 1 };
                    },
                }
            )
        )
        {
            game.Click("tabs/pets");
            game.Click("pets/tabs/2");
            photographer.Snap(game, "early");
            // The page is closed first, because the box is caught over the battle.
            game.Click("pets/close");
            CatchTheBox(photographer, game, "box");
        }

        using var late = photographer.SignedIn(new() { Save = StationTour.Veteran });
        late.Click("tabs/pets");
        late.Click("pets/tabs/2");
        photographer.Snap(late, "late");
        late.Click("pets/drones/grid/3");
        photographer.Snap(late, "card");
        late.Click("pets/drones/upgrade");
        photographer.Snap(late, "upgraded", settle: 0.5);
        late.Click("pets/close");
        CatchTheBox(photographer, late, "box-late");
    }

    /// <summary>Waits for the drone box over the battle, and opens it.</summary>
    static void CatchTheBox(Photographer photographer, HeadlessGame game, string name)
    {
        // The box comes in its own time, so the wait allows up to 610 seconds of play.
        game.RunUntil(() => game.IsShown("timebox/drone"), seconds: 610);
        // Lets the box fly on a little before its picture; the click then opens it for the second
        // one.
        game.Run(1.5);
        photographer.Snap(game, $"{name}-flying");
        game.Click("timebox/drone");
        photographer.Snap(game, name);
    }
}
