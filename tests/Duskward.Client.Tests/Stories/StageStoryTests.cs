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
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(19));
        Assert.False(game.IsShown("stage-story"));
        Player.SetEndStage(20);
        game.Run(0.3);
        Assert.False(((Button)game.Find("stage-story/next")).Interactable);

        game.Click("stage-story/previous"); // While typing, this only completes the text.
        Assert.Equal("Overgrown Park", game.TextOf("stage-story/heading"));
        game.Click("stage-story/previous"); // The second note is still waiting its turn, and must never start.
        game.Run(12);
        Assert.Equal(Strings.Get("story_note_1"), game.TextOf("stage-story/note"));

        game.Escape();
        game.Click("top/menu");
        game.Click("menu/story");
        game.RunUntil(() => game.TextOf("stage-story/heading") == "Overgrown Park");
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
        game.RunUntil(() => game.IsShown("stage-story"), seconds: 2);
    }
}
