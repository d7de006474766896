using Duskward.Client.Dialogs;
using Duskward.Client.Quests;
using Duskward.Testing;
using static Duskward.Rules.Define;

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

    // The celebration of a content that has just opened, of the Gauntlet here, is its own moment: the guide to merging
    // waits until it has gone, and a little longer.
    [Fact]
    public void AGuideWaitsForAnUnlocksCelebrationToPass()
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(10);
            save.Goals.GuideQuest = 19;
        });
        for (int kill = 0; kill < 30; kill++)
            GuideQuestHelper.AddMobKill();
        game.Click("quest/panel");
        ToastManager.ViewContentUnlock(UnlockContentType.dungeon_pass);
        game.Drain();
        Assert.Equal(20, GuideQuest.GetGuideQuestNo());

        game.RunUntil(() => !game.IsShown("unlock"));
        Assert.False(game.IsShown("guide"));
        game.Run(1.2);
        Assert.False(game.IsShown("guide"));
        game.RunUntil(() => game.IsShown("guide"), seconds: 0.5);
        game.RunUntil(() => game.TextOf("guide/heading") == "Nothing Goes to Waste");
    }

    // Quest 6 opens the Level tab and greets it with a guide, which waits behind the celebration rather than under it:
    // one back key closes the celebration alone, and the guide still comes after it.
    [Fact]
    public void TheBackKeyOnAnUnlockLeavesTheGuideThatFollowsIt()
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(4);
            save.Goals.GuideQuest = 5;
        });
        game.Click("quest/panel");
        game.RunUntil(() => game.IsShown("unlock/name"));
        Assert.False(game.IsShown("guide"));
        game.Escape();
        Assert.False(game.IsShown("unlock"));
        game.RunUntil(() => game.IsShown("guide"), seconds: 3);
        Assert.True(game.IsShown("reward"));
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
