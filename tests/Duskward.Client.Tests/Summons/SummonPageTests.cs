/*
 * Works the summon page of a headless game against its test server, and checks what each order
 * does to tickets, diamonds, experience and rewards. OnPage prepares the account, signs in and
 * opens the page, and Summon clicks a button and waits until the page is no longer busy. Tests
 * that look into a running order click the button themselves instead. SummonStanding gives the
 * client's figures for one type of summon, and AssertSurvivesSignIn then checks that the outcome
 * holds beyond the session.
 */
using Duskward.Client.Dialogs;
using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Summons;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Summons;

public class SummonPageTests
{
    const string Buy = "itemequip/buy";
    /// <summary>
    /// The guide quest that OnPage gives an account, unless the test's own preparation sets
    /// another.
    /// </summary>
    const int AllEquipmentOpen = 60;
    const int TopLevelExp = 1_000_000;

    /// <summary>
    /// Shared by the tests, so its figures must come from the game that is running when they are
    /// read, not from when it was made.
    /// </summary>
    static readonly SummonStanding Weapons = new(1);

    [Fact]
    public void TicketsPayFirstAndWhatCannotBeAffordedIsNotSent()
    {
        using var game = OnPage(save => (save.Wallet["wticket"], save.Diamonds) = (12, 650));
        var sent = game.Network.Watch(Buy);
        Summon(game, "x10");
        Summon(game, "x30");
        // Ten of the 12 tickets pay for the first order. The two left do not pay part of the
        // second, which costs 30 × 20 = 600 of the 650 diamonds. Each ten bought brings one more,
        // hence 11 and 33.
        Assert.Equal((2, 50, 11 + 33), (Weapons.Tickets, (int)Player.GetDia(), Weapons.Exp));
        Assert.Equal(33, Results(game).Cells.Count);
        // The bar counts within the level: of the 44 experience, 30 went into the first level and
        // 14 remain.
        Assert.Equal("14 / 100", game.TextOf("summon/exp"));

        // Neither 2 tickets nor 50 diamonds can pay for this, and the client must see that itself:
        // the count of sent orders stays at two.
        Summon(game, "x100");
        Assert.True(game.Shows("Not enough diamonds."));
        Assert.Equal(2, sent.Count);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheFreeSummonEarnsALevelWhoseRewardIsClaimedOnce()
    {
        using var game = OnPage(_ => { });
        Summon(game, "free");
        // The one free summon is used up by now, so this click must add nothing to the 30
        // experience.
        Summon(game, "free");
        Assert.Equal((30, "Free (0/1)"), (Weapons.Exp, game.TextOf("summon/free")));

        int tickets = Weapons.Tickets;
        game.Click("summon/back");
        game.Click("summon/claim");
        game.Click("reward/close");
        // The second claim must pay nothing: the tickets grow by ten once, and the tab's dot is
        // gone.
        game.Click("summon/claim");
        Assert.Equal((tickets + 10, false), (Weapons.Tickets, game.IsShown("summon/tabs/0/dot")));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheClaimNamesTheLevelThatItPays()
    {
        // The experience reaches the top level while no reward has been claimed, so claims start
        // from level 1 and go up one at a time.
        using var game = OnPage(save => save.Summons.Exp[1] = TopLevelExp);
        int tickets = Weapons.Tickets;
        Assert.Equal("Claim Lv. 1", game.TextOf("summon/claim")); // The card shows the top level's reward.

        game.Click("summon/claim");
        game.Click("reward/close");
        Assert.Equal((tickets + 10, "Claim Lv. 2"), (Weapons.Tickets, game.TextOf("summon/claim")));
    }

    [Theory]
    [InlineData("summon/tabs/1")]
    [InlineData("summon/close")]
    public void ASlowAnswerIsBookedOnceAndToItsOwnType(string leaveBy)
    {
        using var game = OnPage(save => save.Diamonds = 1000);
        game.Network.Delay = request => request.Is(Buy) ? 120 : 0;
        // Clicking at a point instead of by name lets the second click land on whatever lies over
        // the button by then. Only one order may come of the two.
        var button = game.Find("summon/x10").Rect.Center;
        game.ClickAt(button);
        game.ClickAt(button);
        ((Engine.Widgets.Button)game.Find(leaveBy)).Click(); // Past the veil, as the back key or a story would go.
        game.Drain();

        // One order of ten costs 200 and brings 11 experience. It belongs to type 1, which ordered
        // it, so type 2 stays at zero even if the player has changed tabs before the answer.
        Assert.Equal((800, 11, 0), ((int)Player.GetDia(), Weapons.Exp, new SummonStanding(2).Exp));
        Assert.False(SummonUI.Instance.IsBusy);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARepeatOrdersOncePerRevealAndStopsWithTheTickets()
    {
        // 160 tickets pay for five orders of 30 and leave 10. The diamonds could pay for more, but
        // a repeat that began with tickets must stop rather than turn to them.
        using var game = OnPage(save =>
            (save.Wallet["wticket"], save.Diamonds, save.Summons.Exp[1]) = (160, 9000, TopLevelExp)
        );
        var sent = game.Network.Watch(Buy);
        List<double> times = [];
        // Notes the moment of each order, so that the gaps between neighbours can be measured
        // below: five orders give four gaps.
        game.Network.Sending += request => times.AddRange(request.Is(Buy) ? [Engine.Timing.Time.Real] : []);
        game.Click("summon/auto");
        game.Click("summon/x30");
        game.RunUntil(() => game.Shows("Not enough tickets."), 60);

        Assert.Equal((5, 10, 9000), (sent.Count, Weapons.Tickets, (int)Player.GetDia()));
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2.8, 6));
        Assert.True(game.Find("summon/x1") is Engine.Widgets.Button { Interactable: true });
    }

    [Fact]
    public void ClosingMidRevealEndsARepeatAndLosesNothing()
    {
        using var game = OnPage(save => (save.Diamonds, save.Summons.Exp[1]) = (60_000, TopLevelExp));
        game.Click("summon/auto");
        game.Click("summon/x300");
        game.Run(1);
        var cells = Results(game).Cells;
        // 300 bought bring 390 items with the bonus. They are gathered into one cell for each id,
        // so the counts are summed and no id may appear twice.
        Assert.Equal(390, cells.Sum(cell => (int)cell.Count));
        Assert.Distinct(cells.Select(cell => cell.Id));

        game.Click("summon/close");
        game.Click("tabs/summon");
        // Long enough for another order if the repeat were still alive, since a round takes at
        // most about six seconds. Only the first was paid: 60,000 - 6,000 = 54,000.
        game.Run(15);
        Assert.Equal((54_000, false), ((int)Player.GetDia(), SummonUI.Instance.IsBusy));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusalFreesTheButtonsAndKeepsTheFreeSummon()
    {
        using var game = OnPage(save => save.Diamonds = 100);
        game.Click("summon/auto");
        game.Click("summon/x1");
        game.Drain();
        // Changes the account on the server only. The client still believes in its 80 diamonds and
        // its free summon, so it sends both orders and the server refuses them.
        game.Server.Edit(save => (save.Diamonds, _) = (0, save.Summons.AdsUsed.Add(1)));
        game.RunUntil(() => !SummonUI.Instance.IsBusy);
        Dismiss(game);
        Summon(game, "free");
        Dismiss(game);

        // Only the first order counts: 100 - 20 = 80 diamonds and 1 experience. The refused free
        // summon is not taken off the client's count.
        Assert.Equal((80, 1, 1), ((int)Player.GetDia(), Weapons.Exp, Weapons.FreeLeft));
        Assert.True(game.Find("summon/x1") is Engine.Widgets.Button { Interactable: true });
    }

    [Fact]
    public void PaidDiamondsAreSpentOnlyAfterAskingOncePerRepeat()
    {
        using var game = OnPage(save => (save.Diamonds, save.Wallet["dia_paid"]) = (0, 70));
        game.Click("summon/x1");
        game.Click("cancel");
        Assert.Equal(70, Player.GetPaidDia());

        game.Click("summon/auto");
        game.Click("summon/x1");
        // Agreed to once for the whole repeat: three orders at 20 take 70 down to 10 without
        // asking again, and the fourth cannot be paid.
        game.Click("ok");
        game.RunUntil(() => game.Shows("Not enough diamonds."));
        Assert.Equal((10, 3), ((int)Player.GetPaidDia(), Weapons.Exp));
    }

    [Fact]
    public void AShortcutOpensItsTabAndTheGuideQuestCountsTheBonusToo()
    {
        using var game = OnPage(save =>
            (save.Diamonds, save.Goals.GuideQuest) = (
                100,
                save.Tables.GuideQuests.First(row => row.Target == MissionType.mission_armorgacha).QuestNo
            )
        );
        UIManager.Instance.ViewUI(UIType.Summon_Armor);
        game.Step(2);
        Summon(game, "x10");
        Assert.Equal(11, GuideQuestHelper.GetCount(MissionType.mission_armorgacha));

        game.Click("summon/chances");
        game.Click("summon-chances/next");
        Assert.Equal(("74 %", "2 %"), (game.TextOf("summon-chances/1/value"), game.TextOf("summon-chances/3/value")));
    }

    [Fact]
    public void PetsOpenWithTheirQuestAndTheFeaturedBannerWaitsForLevelThree()
    {
        using var game = OnPage(save =>
            (save.Wallet["pticket"], save.Wallet["spticket"], save.Summons.Exp[10]) = (10, 1, 120)
        );
        game.Click("summon/tabs/3");
        Assert.True(game.IsShown("summon/banners"));

        SummonStanding featured = new(11);
        // Tries to enter the featured banner too early. The order that follows must leave its only
        // ticket unspent.
        SummonUI.Instance.TabManager(featured.Type);
        Summon(game, "x1");
        Assert.Equal(1, featured.Tickets);

        game.Click("summon/banners/next");
        // 120 + 11 = 131 experience, which passes that line and opens the featured banner.
        Summon(game, "x10"); // Level 3 begins at 126.
        game.Click("summon/back");
        game.Click("summon/pet-rewards/list/0/item");
        game.Click("reward/close");
        game.Click("summon/banners/next");
        Summon(game, "x1");
        // The order of ten used up the ordinary tickets, so the 2 there now come from the claimed
        // reward.
        Assert.Equal((0, 1, 2), (featured.Tickets, featured.Exp, new SummonStanding(10).Tickets));
        game.AssertSurvivesSignIn();
    }

    static HeadlessGame OnPage(Action<Account> prepare)
    {
        var game = DialogTests.Quiet(save =>
        {
            // Set before prepare runs, so that a test can still choose another quest.
            save.Goals.GuideQuest = AllEquipmentOpen;
            prepare(save);
        });
        game.Click("tabs/summon");
        game.Run(0.5);
        return game;
    }

    static void Summon(HeadlessGame game, string button)
    {
        game.Click($"summon/{button}");
        game.RunUntil(() => !SummonUI.Instance.IsBusy);
    }

    static void Dismiss(HeadlessGame game)
    {
        // A refusal may or may not leave a message open, and there is an ok button to click only
        // if it does.
        if (ToastManager.IsOpen(ToastMessageType.Confirm))
            game.Click("ok");
    }

    static SummonResults Results(HeadlessGame game) => (SummonResults)game.Find("summon/results");
}
