using Duskward.Client.Battle.Runs;
using Duskward.Client.Dialogs;
using Duskward.Client.Dialogs.Profiles;
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Equipment;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Previews;
using Duskward.Client.Quests;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Dialogs;

public class DialogTests
{
    [Fact]
    public void ANewToastIsNotHiddenByTheOneItReplaced()
    {
        using var game = Quiet();
        ToastManager.Show("Hi");
        game.Run(0.4);
        ToastManager.Show(new string('x', 20)); // Folds at 1.5 s and is gone at 1.65 s.
        game.Run(1.55);
        Assert.True(ToastManager.IsOpen(ToastMessageType.AutoHide));
        game.Run(0.2);
        Assert.False(ToastManager.IsOpen(ToastMessageType.AutoHide));
    }

    [Fact]
    public void AClickOnAToastGoesNoFurther()
    {
        using var game = Quiet();
        game.Click("tabs/inventory");
        const string Under = "tabs/summon"; // The inventory fills the page: a toast shows over the bottom bar.
        Assert.True(game.CanClick(Under));

        ToastManager.Show("A message in the middle");
        game.Run(0.3);
        Assert.False(game.CanClick(Under));
        game.Run(2);
        Assert.True(game.CanClick(Under));
    }

    // A toast shows in the middle, unless a window's panel is there: then above the panel, where it hides no text.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToastLeavesTheFrontPanelReadable(bool question)
    {
        using var game = Quiet();
        if (question)
            ToastManager.Show("A question with a few words", ToastMessageType.Confirm);
        ToastManager.Show("A message");
        game.Run(0.3);

        var toast = game.Find("toast/text").Rect;
        if (!question)
        {
            Assert.Equal(640, toast.Center.Y, 1);
            return;
        }
        var panel = game.Find("confirm").Branch().OfType<Frame>().Single().Box.Rect;
        Assert.True(toast.Min.Y > panel.Max.Y, $"The toast at {toast} lies over the panel at {panel}.");
        Assert.True(game.CanClick("confirm/ok"));
    }

    /// <summary>
    /// A double click on a popup's OK, as the window hands it over, closes the popup with its first click; its second
    /// press reaches nothing that the popup stood over, here a costume of the grid. A click a moment later does.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.08, 0)]
    [InlineData(0.2, 0)]
    [InlineData(0.3, 1)]
    [InlineData(0.6, 1)]
    public void TheSecondClickOfADoubleClickOnOkGoesNoFurther(double gap, int reached)
    {
        using var game = Quiet();
        game.Click("tabs/inventory");
        game.Run(0.3);
        game.Click("inventory/tabs/2");
        game.Run(0.3);
        ToastManager.Show("A question with a few words", ToastMessageType.Confirm);
        game.Run(0.5);
        var ok = game.Find("confirm/ok").Rect.Center;
        var costume = game.Find("inventory/grid").Branch().OfType<Button>().Single(cell => cell.Rect.Contains(ok));
        int taps = 0;
        costume.Tapped += _ => taps++;

        game.QuickClickAt(ok);
        game.Run(gap);
        game.QuickClickAt(ok);
        Assert.False(game.IsShown("confirm"));
        Assert.Equal(reached, taps);
    }

    /// <summary>
    /// A window that fills the page, as the relic store does, leaves no room around its panel: a toast, the notice of
    /// combat power and the guide quest's claim then stand over none of its words, the poster's title included, even
    /// when they showed before the window opened.
    /// </summary>
    [Theory]
    [InlineData("toast/text")]
    [InlineData("power-toast/text")]
    [InlineData("quest-notice/claim")]
    public void AToastOverAWindowThatFillsThePageCoversNoneOfItsWords(string toast)
    {
        using var game = Quiet(save =>
        {
            save.Goals.GuideQuest = 77; // Past the one that opens the relic store.
            save.Wallet["rebirthstone"] = 150;
        });
        switch (toast)
        {
            case "toast/text":
                ToastManager.Show("A message");
                break;
            case "power-toast/text":
                ToastManager.Show("Combat power 480 (+80)", ToastMessageType.Duel_Up);
                break;
            default:
                ToastManager.CheckGuideQuestComplete(77, false);
                ToastManager.CheckGuideQuestComplete(77, true);
                break;
        }
        game.Run(0.1);
        game.Click("right/relicstore");
        game.Run(0.5);

        var shown = game.Find(toast);
        Assert.True(shown.IsShown);
        var store = game.Find("relicstore");
        var words = store.Branch().OfType<Label>().Where(label => label.IsShown && label.Text != "").ToList();
        Assert.Contains(words, label => label.Text == "Dusty Shelf" && label.FullName.Contains("poster"));
        Widget card = toast.EndsWith("/text")
            ? game.Find(toast.Split('/')[0]).Branch().OfType<ToastFrame>().Single()
            : shown;
        Assert.All(words, label => Assert.False(Overlap(card.Rect, label.TextRect), label.Text));
    }

    static bool Overlap(CanvasRect a, CanvasRect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void ConfirmingAnUnlockEarlyLeavesTheNextItsFullTime()
    {
        using var game = Quiet();
        ToastManager.ViewContentUnlock(UnlockContentType.herobox);
        ToastManager.ViewContentUnlock(UnlockContentType.summon_pet);
        game.Run(2);
        Assert.Equal(("Next (1 more)", true), (game.TextOf("unlock/ok"), game.IsShown("unlock/close")));
        game.Click("unlock/ok");
        game.Run(2.8);
        Assert.True(game.IsShown("unlock/name"));
        Assert.Equal(("OK", false), (game.TextOf("unlock/ok"), game.IsShown("unlock/close"))); // The last: one way on.
        game.Run(0.6);
        Assert.False(game.IsShown("unlock/name"));
    }

    [Theory]
    [InlineData(25, 25, "2")]
    [InlineData(26, 1, "52")]
    public void RewardsMergeOnlyWhenTheyWouldNotFitAndAnEmptyFormChangesNothing(int lines, int tiles, string first)
    {
        using var game = Quiet();
        for (int i = 0; i < lines; i++)
            Reward.SetRewardForm(new(ItemType.money, "dia", 2, RewardFormType.Post));
        RewardPop.Instance.ViewRewardItem(RewardFormType.Post);
        RewardPop.Instance.CloseGetItem();
        game.Run(0.6);
        RewardPop.Instance.ViewRewardItem(RewardFormType.Shop);

        var shown = Tiles(game);
        Assert.Equal((tiles, first), (shown.Shown.Count(), shown.Shown.First().Count.Text));
        Assert.Equal("Mail Rewards", game.TextOf("reward/title"));
        game.ClickAt(new(10, 10));
        Assert.False(RewardPop.Instance.GetGetItemDisplayState());
    }

    [Theory]
    [InlineData(0.2, false, false)] // A mere restart.
    [InlineData(3, false, true)] // Too short to be paid, and the player is told why.
    [InlineData(10, true, false)]
    public void ATimeAwayIsPaidOrItsShortnessExplained(double minutes, bool paid, bool explained)
    {
        using var game = Quiet(save => save.Stages.Reach(20));
        game.Restart(TimeSpan.FromMinutes(minutes));
        game.Run(2);
        string why = Client.Core.StringManager.GetLocalizedStringFormat("offline_too_short", LOGOUT_TIME / 60);
        Assert.Equal(paid, game.IsShown("reward/close"));
        Assert.Equal(explained, Engine.Widgets.Screen.Current.Labels().Any(label => label.Text == why));
    }

    [Fact]
    public void AnAdPaysTheOfflineRewardOnceMore()
    {
        using var game = Quiet(save => save.Stages.Reach(20));
        game.Restart(TimeSpan.FromHours(3));
        Halt(game);
        RewardPop.Instance.ViewRewardItem(RewardFormType.OffLine);
        game.Run(1);
        var offered = Tiles(game).Shown.First(slot => slot.Data!.Id == "gold").Data!.Count;
        var before = Player.GetGold();

        game.ClickAt(new(10, 10)); // A stray tap must not lose the offer.
        game.Click("reward/one-more");
        game.Run(2);
        game.Escape(); // The ad plays on, and the popup under it stays.
        Assert.True(game.IsShown("ad/countdown") && game.IsShown("reward/close"));
        game.RunUntil(() => game.IsShown("reward/ad-mark"), 30);
        Assert.Equal(before + offered, Player.GetGold());
        Assert.False(game.IsShown("reward/one-more"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void WithTheAdsRemovedTheOfflineRewardDoublesWithoutPromisingAVideo()
    {
        using var game = Quiet(save =>
        {
            save.Stages.Reach(20);
            save.Shop.Purchases["ads1"] = new(1, new(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        });
        game.Restart(TimeSpan.FromHours(3));
        game.RunUntil(() => game.IsShown("reward/one-more"));
        var offer = (PlateButton)game.Find("reward/one-more");
        Assert.Equal(("Claim x2", false), (offer.Label.Text, offer.Icon.IsShown));

        game.Click("reward/one-more");
        game.Run(0.5);
        Assert.Equal((false, true), (game.IsShown("ad/countdown"), game.IsShown("reward/ad-mark")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // The back key closes the defeat, and asks nothing.
    public void PlayGoesOnAfterAVictoryAndAfterADefeat(bool escape)
    {
        using var game = HeadlessGame.SignedIn();
        game.RunUntil(() => game.IsShown("result/clear"), 120);
        Assert.Equal("Stage 1-1", game.TextOf("result/clear/stage").Replace(" - ", "-"));
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);

        StageManager.Instance.curTime = StageManager.Instance.stageTime + 1;
        game.RunUntil(() => game.CanClick("result/fail/close"), 120);
        Assert.Equal("Time ran out.", game.TextOf("result/reason"));
        game.Run(0.3);
        if (escape)
            game.Escape();
        else
            game.Click("result/fail/close");
        Assert.False(game.IsShown("result/fail") || game.IsShown("ok"));
        game.RunUntil(() => StageManager.Instance.State != StageState.Finish, 6);
    }

    [Theory]
    [InlineData("character", MainPage.Character)]
    [InlineData("inventory", MainPage.Inventory)]
    [InlineData("relics", MainPage.Relics)]
    [InlineData("pet", MainPage.Pet)]
    public void ADefeatLeadsToTheGrowthPages(string shortcut, MainPage page)
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(60);
            save.Goals.GuideQuest = 80; // Past the quests that open the pets and the relics.
        });
        StageManager.Instance.IsNextStageAuto = true; // The loss switches it off, and a toast says so.
        game.RunUntil(() => game.IsShown($"result/fail/{shortcut}"), 120);
        game.Run(0.3); // The panel has slid in; the toast is still there, and takes no click meant for the panel.
        Assert.True(ToastManager.IsOpen(ToastMessageType.AutoHide));
        Assert.True(game.CanClick($"result/fail/{shortcut}"));
        game.Click($"result/fail/{shortcut}");
        game.Run(6); // Past the countdown, as the next stage begins.
        Assert.Equal(page, Client.Hud.MainScene.Instance.GetOpenPage());
    }

    [Fact]
    public void AForgedProfileShowsOnlyWhatIsKnownAndNoMarkup()
    {
        using var game = Quiet();
        ToastManager.ViewPlayerInfo(
            new PlayerProfile
            {
                Name = "<color=red>Eve",
                Skin = ["nothing"],
                Equipment = new()
                {
                    ["i999"] = 1,
                    ["i113"] = 0,
                    ["i112"] = 0,
                },
                Skills = Enumerable.Range(-5, 40).ToDictionary(id => id, _ => 9999),
                Pets = new() { ["dragon"] = 1, ["pet001"] = int.MaxValue },
            }
        );
        game.Run(0.3);

        Assert.Equal("<color=red>Eve", game.TextOf("player-card/name"));
        Assert.Single(game.Find("player-card/equipment").Children);
        Assert.Equal(5, game.Find("player-card/skills").Children.Count);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"info":"not json"}]""")]
    [InlineData("""[{"info":"{\"_equip\":null}"}]""")]
    public void AnUnreadableProfileIsNone(string answer) => Assert.Null(PlayerProfile.FromAnswer(answer));

    [Fact]
    public void TheNewestCostumeChoiceIsStoredAndReachesThePlayerCard()
    {
        using var game = Quiet();
        foreach (string armor in (string[])["Costume_1", "Costume_2", "Costume_3"])
            AppearanceManager.Save(new(armor));
        game.RunUntil(() => Static_Item.AppearanceInfo.armor == "Costume_3");
        ProfileUploader.Instance.SaveMyInfo();
        game.Run(1);

        game.Restart();
        Assert.Equal("Costume_3", Static_Item.AppearanceInfo.armor);
        ToastManager.ViewPlayerInfo(Player.GetIDX());
        game.RunUntil(() => game.IsShown("player-card/name"));
        Assert.Equal(Player.GetName(), game.TextOf("player-card/name"));
    }

    [Fact]
    public void TheOwnPortraitOpensTheOwnCard()
    {
        using var game = Quiet();
        game.Click("top/portrait"); // Drawn from the hero as it stands: a player who never uploaded has one too.
        Assert.Equal(
            (Player.GetName(), Client.Core.Util.ToUnitString(Calculator.GetTotalCP())),
            (game.TextOf("player-card/name"), game.TextOf("player-card/power"))
        );
    }

    [Fact]
    public void ANameEditedAfterItsCheckIsCleanedAgainAndStoredAsSent()
    {
        using var game = Quiet();
        ToastManager.ViewNameChange();
        game.Run(0.3);
        Assert.False(game.IsShown("rename/change/price")); // The first change is free, and the caption says so alone.
        game.Type("rename/field", "Wren na!");
        game.Click("rename/check");
        game.RunUntil(() => GuideQuestHelper.IsNameCheck);
        ((Engine.Widgets.TextInput)game.Find("rename/field")).Text = "가나다라마바사";
        game.Click("rename/change");
        game.RunUntil(() => !ToastManager.IsOpen(ToastMessageType.NameChange));

        Assert.Equal("가나다라마바", Player.GetName());
        game.AssertSurvivesSignIn();
        ToastManager.ViewNameChange();
        game.Run(0.3);
        Assert.True(game.IsShown("rename/change/price"));
        game.Escape();

        ToastManager.ViewPlayerInfo(Player.GetIDX()); // As others see it, from chat or the rankings.
        game.RunUntil(() => game.IsShown("player-card/name"));
        Assert.Equal("가나다라마바", game.TextOf("player-card/name"));
    }

    /// <summary>A signed-in game whose battle stands still, so that it raises no toasts of its own.</summary>
    internal static HeadlessGame Quiet(Action<Server.Accounts.Account>? save = null)
    {
        var game = HeadlessGame.SignedIn(save: save);
        Halt(game);
        return game;
    }

    static Slots.RewardGrid Tiles(HeadlessGame game) =>
        game.Find("reward/rewards").Parent!.Children.OfType<Slots.RewardGrid>().Single(grid => grid.Active);

    static void Halt(HeadlessGame game)
    {
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
        GameProgressManager.Instance.StopAllObject();
        StageManager.Instance.ForceStopStage();
    }
}
