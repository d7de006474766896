/*
 * Plays the guide quest panel and its notice in a headless game: claiming, what the panel
 * displays, and where an unfinished quest leads. A click on the panel claims a complete quest and
 * otherwise opens the place where it is done. The notice is a second way to claim and has to work
 * over pages and dialogs and while it fades. Tests that need a later quest edit the save before
 * sign-in, often through OnQuest, and then run frames until the expected widget or quest number
 * appears.
 */
using Duskward.Client.Dialogs;
using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Client.Quests;
using Duskward.Engine.Assets;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Quests;

public class GuideQuestPanelTests
{
    [Theory]
    [InlineData("quest/panel")]
    [InlineData("quest-notice/claim")]
    public void AQuestIsClaimedOnlyOnceCompleteAndTheChainSurvivesSignIn(string button)
    {
        using var game = HeadlessGame.SignedIn();
        // The quest is not complete yet, so this click must leave the chain at quest 1.
        game.Click("quest/panel");
        game.Drain();
        Assert.Equal(1, GuideQuest.GetGuideQuestNo());

        game.RunUntil(() => game.IsShown("quest/claim") && game.CanClick(button));
        game.Click(button);
        game.RunUntil(() => game.CanClick("reward/close"));
        Assert.Equal("Quest 2", game.TextOf("quest/number"));
        Assert.False(game.IsShown("quest-notice") || game.IsShown("quest/claim"));
        // A new sign-in reads the progress back, so Quest 2 afterwards shows that the claim was
        // stored and not just displayed.
        game.AssertSurvivesSignIn();
        Assert.Equal("Quest 2", game.TextOf("quest/number"));
    }

    [Fact]
    public void TheRewardTakesTheUnitsOfANewLanguageAtOnce()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Goals.GuideQuest = 120);
        game.Run(0.5);
        Assert.Equal("3.6 K", game.TextOf("quest/prize/count"));
        Client.Core.StringManager.LoadLocale("ko");
        // No claim or page change happens in between; a few frames alone must bring the new units.
        game.Run(0.1);
        Assert.Equal("3600", game.TextOf("quest/prize/count")); // Korean units go by ten thousands.
    }

    [Fact]
    public void ACountPastItsGoalStopsThere()
    {
        // Level 40 against a goal of 3 would read 40 of 3 if it were not capped. The quest number
        // stays at 2, since being complete does not claim it.
        using var game = HeadlessGame.SignedIn(save: save => (save.Goals.GuideQuest, save.Hero.GoldStats[1]) = (2, 40));
        game.Run(0.5);
        Assert.Equal((2, Kit.Ratio(3, 3)), (GuideQuest.GetGuideQuestNo(), game.TextOf("quest/value")));
    }

    [Fact]
    public void AClickAimedAtTheNoticeAsItFadesStillClaims()
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("quest/panel");
        game.Drain();
        game.Click("tabs/inventory");
        game.RunUntil(() => game.IsShown("quest-notice/claim"));
        // The place is noted while the notice stands there, because the click comes after it has
        // gone and goes by coordinates alone.
        var spot = game.Find("quest-notice/claim").Rect.Center; // Over the gear of the preset.

        game.Run(3.6); // It has just faded out.
        game.ClickAt(spot);
        game.RunUntil(() => game.CanClick("reward/close"));
        Assert.Equal(2, GuideQuest.GetGuideQuestNo());
        game.Run(1);
        // The late click must not bring the notice back once its quest is claimed.
        Assert.False(game.IsShown("quest-notice"));
    }

    // The window hands over a quick click as a press and a release in one frame. One on the notice claims, from its
    // first frames as it drops in to its last second, and reaches nothing under it: over the inventory, which fills the
    // page, it stands on the bottom bar.
    [Theory]
    [InlineData(0.05)]
    [InlineData(1.0)]
    [InlineData(1.9)]
    public void AQuickClickOnTheNoticeClaimsAndStopsThere(double after)
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("quest/panel");
        game.Drain();
        game.Click("tabs/inventory");
        game.RunUntil(() => game.IsShown("quest-notice/claim"));
        game.Run(after);
        var spot = game.Find("quest-notice/claim").Rect.Center;
        // First throws when no tab lies under the spot, so the test cannot pass merely because
        // nothing was there to be reached.
        var under = game.Find("MainBottomUI/tabs").Branch().OfType<Button>().First(tab => tab.Rect.Contains(spot));
        int reached = 0;
        // Press and tap are counted separately, since a quick click could let either one through.
        under.PointerDown += _ => reached++;
        under.Tapped += _ => reached++;

        game.QuickClickAt(spot);
        game.RunUntil(() => game.CanClick("reward/close"));
        Assert.Equal((2, 0), (GuideQuest.GetGuideQuestNo(), reached));
    }

    [Fact]
    public void TheNoticeClaimsOverAnOpenDialog()
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("quest/panel");
        game.Drain();
        ToastManager.Show("A question", ToastMessageType.Confirm); // Its dim lies over the notice's place.
        game.RunUntil(() => game.IsShown("quest-notice/claim"));

        game.Click("quest-notice/claim");
        game.RunUntil(() => GuideQuest.GetGuideQuestNo() == 2);
        // The question is still open, so the click went to the notice and did not answer or
        // dismiss the dialog.
        Assert.True(game.IsShown("confirm"));
    }

    [Fact]
    public void ANewHuntDoesNotInheritTheKillsOfAnEarlierOne()
    {
        using var game = OnQuest(18, stage: 10);
        // These kills fall under quest 18. If they carried over, quest 19 could offer its claim as
        // soon as it appears.
        for (int i = 0; i < 30; i++)
            GuideQuestHelper.AddMobKill();
        game.Click("quest/panel");
        game.RunUntil(() => game.TextOf("quest/number") == "Quest 19");
        Assert.False(game.IsShown("quest-notice") || game.IsShown("quest/claim"));
    }

    [Fact]
    public void TheLastClaimRemovesThePanel()
    {
        // Quest 165 ends the chain: claiming it brings the closing message, and no next quest
        // remains for the panel to show.
        using var game = OnQuest(165, stage: 1280);
        game.Click("quest/panel");
        game.RunUntil(() => game.Shows(Strings.Get("Info_guidequest_end")));
        Assert.False(game.IsShown("quest/panel"));
    }

    [Theory]
    [InlineData(2, MainPage.Character)]
    [InlineData(10, MainPage.Character)]
    [InlineData(13, MainPage.Summon)]
    [InlineData(22, MainPage.Summon)]
    [InlineData(14, MainPage.Inventory)]
    [InlineData(23, MainPage.Inventory)]
    [InlineData(28, MainPage.Inventory)]
    [InlineData(45, MainPage.Inventory)]
    [InlineData(31, MainPage.Dungeon)]
    [InlineData(43, MainPage.Character)]
    [InlineData(54, MainPage.Encyclopedia)]
    [InlineData(63, MainPage.Position)]
    public void AnUnfinishedQuestLeadsToItsPage(int quest, MainPage page)
    {
        using var game = OnQuest(quest, stage: 30);
        game.Click("quest/panel");
        // One second is the limit, so the click itself has to open the page.
        game.RunUntil(() => MainScene.Instance.IsEnable(page), seconds: 1);
    }

    // Quests done beside the battle or on the main screen open what they ask for there, not a page.
    [Theory]
    [InlineData(47, "clicker/mob")]
    [InlineData(29, "rename/change")]
    public void AnUnfinishedQuestOutsideThePagesOpensItsPanel(int quest, string shown)
    {
        using var game = OnQuest(quest, stage: 60);
        game.Click("quest/panel");
        // As with the pages, the panel must open within a second of the click.
        game.RunUntil(() => game.IsShown(shown), seconds: 1);
    }

    /// <summary>
    /// Signs in with a save that stands at the given quest. The stage is set both as reached and as
    /// best, so that the save agrees with itself and what opens by stage is open. It does not
    /// complete the quest; a test that needs this has to see to it.
    /// </summary>
    static HeadlessGame OnQuest(int quest, int stage) =>
        HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(stage);
            save.Stages.Best = stage;
            save.Goals.GuideQuest = quest;
        });
}
