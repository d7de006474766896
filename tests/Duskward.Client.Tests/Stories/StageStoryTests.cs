/*
 * Checks the story notes that open when a stage is reached, and the paging through those reached
 * so far. A test signs in with some progress, then brings up a story with Player.SetEndStage or
 * from the menu. A tap while a note is typing only completes its text, so turning a page takes two
 * taps here.
 */
using Duskward.Client.Hud.Idle;
using Duskward.Client.Players;
using Duskward.Engine.Assets;
using Duskward.Engine.Widgets;
using Duskward.Testing;

namespace Duskward.Client.Tests.Stories;

public class StageStoryTests
{
    [Fact]
    public void AStoryOpensOnItsStageAndPagesBackThroughWhatWasReached()
    {
        // The save stops one stage short, so that setting stage 20 is what opens the story.
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(19));
        Assert.False(game.IsShown("stage-story"));
        Player.SetEndStage(20);
        game.Run(0.3);
        // The story just reached is the latest, so there is no page to go on to.
        Assert.False(((Button)game.Find("stage-story/next")).Interactable);

        game.Click("stage-story/previous"); // While typing, this only completes the text.
        Assert.Equal("Overgrown Park", game.TextOf("stage-story/heading"));
        game.Click("stage-story/previous"); // The second note is still waiting its turn, and must never start.
        game.Run(12);
        Assert.Equal(Strings.Get("story_note_1"), game.TextOf("stage-story/note"));

        game.Escape();
        game.Click("top/menu");
        game.Click("menu/story");
        // The story was left on an earlier page, yet the menu opens the latest one again.
        game.RunUntil(() => game.TextOf("stage-story/heading") == "Overgrown Park");
    }

    [Fact]
    public void TheMenuOpensTheLatestStoryAndPagingReachesTheFirst()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(320));
        game.Click("top/menu");
        game.Click("menu/story");
        game.RunUntil(() => game.IsShown("stage-story"));
        Assert.Equal(Kit.Ratio(12, 12), game.TextOf("stage-story/place")); // Eight maps, then a lap's first pages.

        var previous = (Button)game.Find("stage-story/previous");
        // Eleven rounds lead from page 12 to page 1, where the previous button must be off.
        for (int page = 11; page >= 1; page--)
        {
            game.Click("stage-story/previous"); // The first tap completes the typing.
            game.Click("stage-story/previous");
            Assert.Equal(Kit.Ratio(page, 12), game.TextOf("stage-story/place"));
        }
        Assert.False(previous.Interactable);
        // The first page is still typing; the skip completes it, so its heading can be compared
        // whole.
        game.Click("stage-story/skip");
        Assert.Equal("Ashen Avenue", game.TextOf("stage-story/heading"));
    }

    [Fact]
    public void AStoryWaitsBehindTheSleepScreen()
    {
        using var game = HeadlessGame.SignedIn();
        SleepModeUI.Instance.Show();
        Player.SetEndStage(20);
        game.Run(3);
        Assert.False(game.IsShown("stage-story"));
        SleepModeUI.Instance.Hide();
        // The story was held back, not dropped: it comes soon after the sleep screen goes.
        game.RunUntil(() => game.IsShown("stage-story"), seconds: 2);
    }
}
