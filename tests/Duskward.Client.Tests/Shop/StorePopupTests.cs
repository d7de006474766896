/*
 * Checks the store's popups and side offers: the relay chain, milestone offers, time sales, the
 * monthly package, the first purchase offer and the one-tab store. Most tests start from a seeded
 * save with guide quest 41, at which the shop and its side buttons are open, and then click
 * through the popup as a player would. Time sales and the monthly gift also depend on the clock,
 * which the tests move by running the game or by advancing it directly.
 */
using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Client.Startup;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Widgets;
using Duskward.Rules.Shop;
using Duskward.Testing;

namespace Duskward.Client.Tests.Shop;

public class StorePopupTests
{
    /// <summary>
    /// Only the first link is open at the start, and buying one unlocks the next. The gift and the
    /// two paid links make three requests, and the paid ones take 2000 of the 3000 diamonds
    /// together.
    /// </summary>
    [Fact]
    public void ARelayChainIsWalkedInOrderToItsEnd()
    {
        using var game = Quiet(dia: 3000);
        game.Click("right/relay");
        Assert.Equal(0, PopRelayStoreUI.FocusOf(PopRelayStoreUI.Instance.Listed));
        Assert.Equal([false, true, true], Links(game).Select(link => link.IsLocked));
        Assert.Equal("Until 6/30/2028", game.TextOf("relay/remaining")); // A date, not hundreds of days.

        game.Click("relay/list/2/lock");
        Assert.True(game.Shows("Buy the one before it first."));
        var sent = game.Network.Watch("shop/buy");
        for (int link = 0; link < 3; link++)
        {
            game.Click($"relay/list/{link}/buy/button");
            if (link == 0)
                Assert.False(game.IsShown("purchase")); // The first link is a gift: nothing to agree to.
            else
                game.Click("purchase/buy");
            Acknowledge(game);
            Assert.True(Links(game)[link].IsCompleted);
        }
        Assert.Equal((3, 1000), (sent.Count, (int)Player.GetDia()));
        Assert.Equal(
            ["Claimed", "Bought", "Bought"],
            Links(game).Select(link => game.TextOf($"{link.FullName}/completed"))
        );
        // With the chain finished there is no open link left to focus, so the focus rests on the
        // last, index 2.
        Assert.Equal(2, PopRelayStoreUI.FocusOf(PopRelayStoreUI.Instance.Listed));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// The offer of the highest milestone reached has to come first: stage 35 has passed 30, and
    /// stage 663 has passed 600 as well as the earlier ones.
    /// </summary>
    [Theory]
    [InlineData(35, 5, 1, "trail_stage30")]
    [InlineData(663, 261, 118, "trail_stage600")] // Far on, the goods of the stage reached come before stage 30's.
    public void TheLatestMilestoneLeadsTheEventStore(int stage, int level, int quest, string first)
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(stage);
            (save.Hero.Level, save.Goals.GuideQuest) = (level, quest);
        });
        EventStoreUI.Instance.UpdateInfo();
        Assert.Equal(first, EventStoreUI.Instance.Listed[0]);
    }

    [Theory]
    [InlineData("gem_purse", "x800")]
    [InlineData("starter_pack", "")] // 60 of one ticket and 120 of another: no one count stands for the kit.
    public void AProductsPictureCountsOnlyASingleGood(string product, string count)
    {
        using var game = HeadlessGame.SignedIn();
        var slot = new ShopSlot();
        slot.UpdateData(product);
        // The count label is searched for by name among all nodes under the picture. Its text is
        // empty when the product holds several goods, so no single number misleads the player.
        Assert.Equal(count, ((Label)slot.Find("picture")!.Branch().First(node => node.Name == "count")).Text);
    }

    [Fact]
    public void ATimeSaleOpensOnItsTriggerAndIsBoughtBeforeItEnds()
    {
        using var game = Quiet(dia: 3000);
        Assert.False(game.IsShown("right/timesale"));
        // The trigger is raised directly in place of clearing a rank. The drain lets the server's
        // answer arrive, and the half second lets the popup announcing the sale appear.
        TimeSale.Check(TimeSaleEventType.ts_rankupclear, 2);
        game.Drain();
        game.Run(0.5);
        Assert.True(game.IsShown("timesale-new/offer"));

        game.Click("timesale-new/offer/buy/button");
        game.Click("purchase/buy");
        Acknowledge(game);
        // The offer costs 2500 of the 3000 diamonds, and one purchase is enough to sell it out.
        Assert.Equal(500, (int)Player.GetDia());
        Assert.Equal(ProductRow.SoldOut, Static_Store.GetSoldOut("rankup_offer"));
        game.Escape();

        // A sale bought up is no longer listed, and its button goes with the last sale.
        Assert.Empty(PopStoreTimeSaleUI.OnSale());
        Assert.False(game.IsShown("right/timesale"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AnExpiredTimeSaleLeavesTheMainScreen()
    {
        using var game = Quiet(dia: 3000);
        TimeSale.Check(TimeSaleEventType.ts_rankupclear, 2);
        game.Drain();
        game.Escape();
        game.Run(1.5);
        Assert.True(game.IsShown("right/timesale"));
        // The sale still runs for a second when the sign-in begins, which takes longer than that. Another sale opens
        // just before, so that the server has seen the player and owes them nothing for the time away.
        var left = Static_Store.listPlayerTimeSale.Single(sale => sale.IsOnSale).tExpire - SystemManager.GetDateTime();
        // Leaves the first sale one second to run. The Single above relies on exactly one sale
        // being on at that point, which is why the second is triggered only afterwards.
        game.Clock.Advance(left - TimeSpan.FromSeconds(1));
        TimeSale.Check(TimeSaleEventType.ts_getitemid, "i213");
        game.AssertSurvivesSignIn();

        // The button goes with the last sale.
        game.Clock.Advance(TimeSpan.FromMinutes(181));
        // The jump of 181 minutes has to outlast the second sale too, since the button stays while
        // a sale is still on. The run then gives the main screen time to notice.
        game.Run(1.5);
        Assert.False(game.IsShown("right/timesale"));
    }

    /// <summary>
    /// The package takes 9000 of the 10,000 diamonds and each claim adds 300, so the purse reads
    /// 1300 after the first day's claim and 1600 after the second.
    /// </summary>
    [Fact]
    public void TheMonthlyGiftIsClaimedOnceOnEachUtcDay()
    {
        using var game = Quiet(dia: 10_000);
        game.Click("right/monthly");
        game.Click("monthly/buy/button");
        game.Click("purchase/buy");
        Acknowledge(game);
        Assert.True(PopMonthlyPackage.Instance.IsOpen && PopMonthlyPackage.Instance.IsActive);
        Assert.True(Static_Store.IsApplyGameSpeed());

        game.Click("monthly/claim");
        game.Drain();
        // The claim brings up a reward popup, which is closed before the package's own state is
        // looked at.
        game.Click("reward/close");
        Assert.True(game.IsShown("monthly/received"));
        Assert.Equal(1000 + 300, (int)Player.GetDia());

        var now = game.Clock.GetUtcNow();
        game.Clock.Advance(now.Date.AddDays(1) - now);
        game.Run(2);
        game.Drain();
        // The popup is told to redraw after the change of day, so that its claim button reflects
        // the new date.
        PopMonthlyPackage.Instance.UpdateUI();
        Assert.True(game.IsShown("monthly/claim"));
        game.Click("monthly/claim");
        game.Drain();
        Assert.Equal(1000 + 600, (int)Player.GetDia());
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// The offer is opened by a direct call because the main screen has no button for it. It
    /// appears locked and without a date, and its store button must close it and open the shop.
    /// </summary>
    [Fact]
    public void TheFirstPurchaseOfferShowsLockedAndLeadsToTheShop()
    {
        using var game = Quiet(dia: 0);
        Assert.False(game.IsShown("right/firstpurchase")); // It has no button.
        PopFirstPurchase.Instance.Show();
        Assert.True(game.IsShown("first-purchase/offer/lock"));
        Assert.Equal("", game.TextOf("first-purchase/offer/date"));
        game.Click("first-purchase/store");
        Assert.True(ShopUI.Instance.IsOpen);
        Assert.False(PopFirstPurchase.Instance.IsOpen);
    }

    [Fact]
    public void TheOneTabStoreListsWhatIsForSaleFirstAndTheSoldOutLastFirst()
    {
        // The purchases are dated at the default start time, which places them in the limit period
        // running when a game begins at that moment.
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        using var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = 41;
            save.Shop.Purchases["ad01"] = new(3, now);
            save.Shop.Purchases["ad03"] = new(1, now);
        });
        game.Click("tabs/summon");
        game.Click("summon/popstore");
        // ad02 has no purchase and leads. Of the two with purchases, ad03 comes before ad01, the
        // reverse of their numbers.
        Assert.Equal(["ad02", "ad03", "ad01"], PopStore.Instance.Listed);
    }

    /// <summary>
    /// Looks up the three links by their place in the list. The popup must be open, and the slots
    /// are fetched anew on each call, so their state is read after the latest purchase.
    /// </summary>
    static RelayStoreSlot[] Links(HeadlessGame game) =>
        [.. Enumerable.Range(0, 3).Select(link => (RelayStoreSlot)game.Find($"relay/list/{link}"))];

    [Theory]
    [InlineData(40, true)]
    [InlineData(41, false)] // The quest that opens the shop's tab.
    public void TheSideOffersOpenWithTheShop(int quest, bool locked)
    {
        using var game = DialogTests.Quiet(save => save.Goals.GuideQuest = quest);
        // The cast gives the collection expression a type, which Assert.All needs to infer its
        // own.
        Assert.All(
            (string[])["right/relay", "right/monthly", "right/adremove"],
            path => Assert.Equal(locked, ((HudButton)game.Find(path)).IsLocked)
        );
    }

    static HeadlessGame Quiet(int dia) =>
        DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = 41;
            save.Wallet["dia"] = dia;
        });

    /// <summary>
    /// Lets the purchase finish, closes its confirmation only when there is one to click, and then
    /// lets the closing settle, so the next click does not land on a covered page.
    /// </summary>
    static void Acknowledge(HeadlessGame game)
    {
        game.Drain();
        if (game.CanClick("confirm/ok"))
            game.Click("confirm/ok");
        game.Drain();
    }
}
