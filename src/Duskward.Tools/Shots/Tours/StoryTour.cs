/*
 * Photographs the opening as it plays by itself, then the story's replay for an advanced account
 * and for one at stage 25. The opening is timed, not clicked: waits for the comics to appear or go
 * give fixed points, and settles count on from there.
 */
namespace Duskward.Tools.Shots.Tours;

/// <summary>The opening from its first comic to the first guide quest, and the story's replay.</summary>
public sealed class StoryTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { ShowsOpening = true }))
        {
            photographer.Snap(game, "comic-1", settle: 7);
            photographer.Snap(game, "comic-2", settle: 8);
            // The end of the first comic is the zero point: the settles put the next six pictures
            // at about 3.2, 4.2, 6, 9, 14 and 15.3 seconds. Changing one shifts all the later
            // ones.
            game.RunUntil(() => !game.IsShown("story/before"));
            photographer.Snap(game, "horde", settle: 3.2);
            photographer.Snap(game, "champion", settle: 1);
            photographer.Snap(game, "warning", settle: 1.8);
            photographer.Snap(game, "tyrant", settle: 3);
            photographer.Snap(game, "doom", settle: 5);
            photographer.Snap(game, "fall", settle: 1.3);
            // A new fixed point, so the last comics don't depend on how long the battle scene
            // took.
            game.RunUntil(() => game.IsShown("story/after"));
            photographer.Snap(game, "comic-3", settle: 7);
            photographer.Snap(game, "comic-4", settle: 8);
            photographer.Snap(game, "quest", settle: 5);
            game.RunUntil(() => game.IsShown("quest/claim"));
            photographer.Snap(game, "quest-complete");
        }

        using var late = photographer.SignedInWith(save =>
        {
            save.Stages.Reach(1100);
            save.Goals.GuideQuest = 165;
        });
        photographer.Snap(late, "quest-late");
        late.Click("top/menu");
        late.Click("menu/story");
        photographer.Snap(late, "replay", settle: 9);
        late.Click("stage-story/previous");
        photographer.Snap(late, "replay-previous", settle: 9);

        // The late game is still open here; both are disposed when the method ends, this one
        // first.
        using var early = photographer.SignedIn(new() { Save = save => save.Stages.Reach(25) });
        early.Click("top/menu");
        early.Click("menu/story");
        photographer.Snap(early, "replay-early", settle: 9);
    }
}
