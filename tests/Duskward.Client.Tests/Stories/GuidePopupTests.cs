using Duskward.Client.Quests;
using Duskward.Testing;

namespace Duskward.Client.Tests.Stories;

public class GuidePopupTests
{
    [Fact]
    public void ANewSystemIsGreetedAndTheFirstCloseOnlyCompletesTheTyping()
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(10);
            save.Goals.GuideQuest = 19; // Quest 20 leads to merging, which has a guide.
        });
        for (int kill = 0; kill < 30; kill++)
            GuideQuestHelper.AddMobKill();
        game.Click("quest/panel");
        game.RunUntil(() => game.IsShown("guide"));

        game.Click("guide/close"); // It opens over the quest's reward.
        Assert.True(game.IsShown("guide"));
        Assert.Equal("Nothing Goes to Waste", game.TextOf("guide/heading"));
        game.Run(3.5); // The note starts after the title, whatever the skip.
        game.Click("guide/close");
        game.Click("guide/close");
        Assert.False(game.IsShown("guide"));
        game.Click("reward/close");
    }

    [Fact]
    public void AQuestWithoutAGuideOpensNothing()
    {
        using var game = HeadlessGame.SignedIn();
        for (int kill = 0; kill < 5; kill++)
            GuideQuestHelper.AddMobKill();
        game.Click("quest/panel");
        game.RunUntil(() => GuideQuest.GetGuideQuestNo() == 2);
        game.Run(1);
        Assert.False(game.IsShown("guide"));
    }
}
