/*
 * Plays the shop page through a headless game: paying by ad, diamonds, mileage or free coins,
 * refusals and limits, and the lasting effects of ad removal and timed boosts. OnShop seeds the
 * wallet and opens the page, Press clicks a product's first button, and Acknowledge waits for the
 * answer and closes the confirmation it may bring. Purchases are checked on the client through
 * Player, UserFlag and Static_Store, and on the server through OnServer, since the two sides hold
 * separate copies of the same state.
 */
using Duskward.Client.Ads;
using Duskward.Client.Buffs;
using Duskward.Client.Hud;
using Duskward.Client.Hud.Buffs;
using Duskward.Client.Hud.Gauge;
using Duskward.Client.Mail;
using Duskward.Client.Players;
using Duskward.Client.Preferences;
using Duskward.Client.Quests;
using Duskward.Client.Shop;
using Duskward.Client.Tables.Rewards;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Engine.Widgets;
using Duskward.Rules.Shop;
using Duskward.Testing;

namespace Duskward.Client.Tests.Shop;

public class ShopPageTests
{
    const string Buy = "shop/buy";
    const int ShopOpen = 41;

    /// <summary>
    /// Four products are bought in four ways. The three confirmed ones take 500 diamonds, 100
    /// mileage and 50 free coins, so 3000, 500 and 100 become 2500, 400 and 50; the ad costs no
    /// currency.
    /// </summary>
    [Fact]
    public void EveryWayOfPayingBuysByClicksAndTheGoodsComeByMail()
    {
        using var game = OnShop(dia: 3000, mileage: 500, freeCoins: 100);
        var sent = game.Network.Watch(Buy);
        game.Click("shop/tabs/1");

        Press(game, "ad01");
        Assert.Empty(sent); // The ad plays first.
        game.RunUntil(() => !GameAdsModeUI.Instance.IsShowing, 20);
        Acknowledge(game);

        foreach (string product in new[] { "coin_bundle", "stone_crate", "mileage_choice" })
        {
            int before = sent.Count;
            Press(game, product);
            Assert.Equal(before, sent.Count); // The confirmation asks first.
            game.Click("purchase/buy");
            Acknowledge(game);
        }

        Assert.Equal(4, sent.Count);
        Assert.Equal((2500, 400, 50), ((int)Player.GetDia(), (int)Player.GetMileage(), (int)Player.GetFreecoin()));
        Assert.Equal(1, UserFlag.GetBuyCount("ad01"));
        // The four products hold four entries between them. An entry carries the id of the mail
        // with its goods, and receiving that mail removes the entry, as the ad01 check further
        // down shows.
        Assert.Equal(
            4,
            Static_Store.GetPurchaseInfo("ad01").Count
                + Static_Store.GetPurchaseInfo("coin_bundle").Count
                + Static_Store.GetPurchaseInfo("stone_crate").Count
                + Static_Store.GetPurchaseInfo("mileage_choice").Count
        );
        Assert.True(ShopFeature.HasBoughtAnAd);

        PostUI.Instance.Receive(Static_Store.GetPurchaseInfo("ad01")[0].mailId);
        game.Drain();
        Assert.Equal(2600, (int)Player.GetDia()); // The sponsor's gift.
        Assert.Empty(Static_Store.GetPurchaseInfo("ad01"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ASecondBuyWhileTheFirstIsUnderWayBuysNothing()
    {
        using var game = OnShop(dia: 1000);
        var sent = game.Network.Watch(Buy);
        // The delay keeps the first request unanswered while the loop presses and confirms again.
        // One request and one price of 500 diamonds must come of the two rounds.
        game.Network.Delay = request => request.Is(Buy) ? 120 : 0;
        game.Click("shop/tabs/1");
        for (int click = 0; click < 2; click++)
        {
            Press(game, "stone_crate");
            game.Click("purchase/buy");
        }
        game.Drain();
        Acknowledge(game);

        Assert.Equal((1, 500), (sent.Count, (int)Player.GetDia()));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// Where a refusal happens depends on the currency. Free coins are judged by the server, so the
    /// request is sent and fails; diamonds are compared on the client, 400 against a price of 500,
    /// so no request leaves.
    /// </summary>
    [Fact]
    public void ARefusedBuyChangesNothingAndTheLimitHoldsOnBothSides()
    {
        using var game = OnShop(dia: 400, freeCoins: 10);
        game.Click("shop/tabs/1");
        Press(game, "coin_bundle"); // Free coins are the server's to check.
        game.Click("purchase/buy");
        game.Drain();
        Assert.Equal((10, 0), ((int)Player.GetFreecoin(), UserFlag.GetBuyCount("coin_bundle")));
        var refused = OnServer(game, "coin_bundle");
        Assert.Equal((10, 400, 0), (refused.Free, refused.Diamonds, refused.Bought));

        Press(game, "stone_crate"); // Diamonds are checked here.
        // The watch starts after the coin_bundle request, so an empty list speaks for the diamond
        // purchase alone.
        var sent = game.Network.Watch(Buy);
        game.Click("purchase/buy");
        Assert.Empty(sent);
        Assert.True(game.Shows("Not enough diamonds."));

        // Three purchases use up the limit of ad01. The fourth press must then say so without
        // playing an ad, which would reward the player with nothing.
        for (int n = 0; n < 3; n++)
        {
            Press(game, "ad01");
            game.RunUntil(() => !GameAdsModeUI.Instance.IsShowing, 20);
            Acknowledge(game);
        }
        Assert.Equal(ProductRow.SoldOut, Static_Store.GetSoldOut("ad01"));
        Press(game, "ad01");
        Assert.False(GameAdsModeUI.Instance.IsShowing);
        Assert.True(game.Shows("Sold out"));
        var bought = OnServer(game, "ad01");
        Assert.Equal((10, 400, 3), (bought.Free, bought.Diamonds, bought.Bought));

        // A client that asks past the limit all the same is refused there, and nothing is bought or sent.
        ShopPurchase.Send("ad01", Static_Store.GetCostIndex("ad01", StoreCostType.AD));
        game.Drain();
        // The whole tuple is compared, so an unchanged mail count also shows that the refused
        // request sent no goods.
        Assert.Equal(bought, OnServer(game, "ad01"));
        Assert.Equal(ProductRow.SoldOut, Static_Store.GetSoldOut("ad01"));
        game.AssertSurvivesSignIn();
    }

    /// <summary>What the server's save holds: the purse, the product's purchases and the mail waiting.</summary>
    static (int Free, int Diamonds, int Bought, int Mails) OnServer(HeadlessGame game, string product)
    {
        (int, int, int, int) stored = default;
        // The edit only reads: its callback copies values out of the save into the local, which
        // must be filled before the return. A product without a purchase record counts as bought 0
        // times.
        game.Server.Edit(save =>
            stored = (
                (int)save.Wallet["free"],
                (int)save.Diamonds,
                save.Shop.Purchases.GetValueOrDefault(product)?.Count ?? 0,
                save.Mail.Letters.Count
            )
        );
        return stored;
    }

    /// <summary>
    /// The price button follows the purse: 400 diamonds do not cover the 500 of stone_crate, so it
    /// is off with its price in the lacking colour, and a larger purse switches it on again.
    /// </summary>
    [Fact]
    public void APriceThePurseCannotPayIsSwitchedOffUntilItCan()
    {
        using var game = OnShop(dia: 400, freeCoins: 10);
        game.Click("shop/tabs/1");
        Assert.Equal((false, false), Looks("stone_crate")); // Off, its price in the lacking colour.

        // Only the client's purse grows here. The page learns of it through the event raised next,
        // and the short run gives the button time to redraw.
        Player.AddDia(100_000);
        Client.Core.Events.Raise(Rules.Define.CustomEventType.RefreshPlayerCurrency);
        game.Run(0.2);
        Assert.Equal((true, true), Looks("stone_crate"));

        (bool Available, bool PlainPrice) Looks(string product)
        {
            // The first call may give null while the page is still bringing the product into view,
            // so the lookup is repeated after a short run. The button is read only after that run,
            // when its state has settled.
            var slot = ShopUI.Instance.ViewProduct(product);
            game.Run(0.2);
            var button = (PriceButton)(slot ?? ShopUI.Instance.ViewProduct(product))!.FirstButton.Button;
            return (button.IsAvailable, button.Price.Color != Theme.Lack);
        }
    }

    [Fact]
    public void AdRemovalOpensTheDamageMeterAndEndsTheOffer()
    {
        using var game = WithAdsRemoved();

        Assert.True(Static_Store.GetRemoveAds());
        Assert.True(StageGauge.Instance.Meter.Active);
        game.Run(0.1);
        // The meter hangs below the gauge, where the side groups' inner columns begin: they make way.
        var meter = game.Find("gauge/meter").Rect;
        // Collects the shown side buttons whose rectangle overlaps the meter's on both axes. The
        // comparisons are strict, so a button that only touches the meter's edge is not counted.
        var covered = game.Find("right/buttons")
            .Children.Concat(game.Find("left/buttons").Children)
            .OfType<Engine.Widgets.Widget>()
            .Where(button => button.IsShown && button.Rect.Max.Y > meter.Min.Y && button.Rect.Min.Y < meter.Max.Y)
            .Where(button => button.Rect.Max.X > meter.Min.X && button.Rect.Min.X < meter.Max.X);
        Assert.Empty(covered.Select(button => button.Name));
        Assert.False(game.IsShown("right/adremove"));
        Assert.False(game.IsShown("ad-remove"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AfterAdRemovalEveryBoostRunsForGoodAndThePageSaysSo()
    {
        using var game = WithAdsRemoved();
        game.Click("left/buff");
        game.Drain();

        Assert.Equal(
            "Ads are removed: every boost runs for good, and game speed starts without an ad.",
            game.TextOf("buff/note")
        );
        // The game speed still runs by its starts, free of their ads.
        Assert.Equal(
            ("4 hours", "5/5 left today"),
            (game.TextOf("buff/rows/5/time"), game.TextOf("buff/rows/5/count"))
        );
        // Buff 5 is the game speed, which keeps its own time and daily starts after ad removal, so
        // it is left out of the boosts expected to run for good.
        var ids = Static_AD_Buff.GetAdBuffInfoList().Select(row => row.id).Where(id => id != "5").ToArray();
        Assert.All(ids, id => Assert.True(MainBuffUI.Instance.IsListed(id)));
        Assert.All(
            ids,
            id =>
                Assert.Equal(
                    ("Running", "For good", "Running"),
                    (
                        game.TextOf($"buff/rows/{id}/time"),
                        game.TextOf($"buff/rows/{id}/count"),
                        game.TextOf($"buff/rows/{id}/start")
                    )
                )
        );
        // Five hours is longer than the 4 hours a game speed start lasts, so a boost still on a
        // timer of that length would have dropped off the list by now.
        game.Run(5 * 3600);
        Assert.Equal("For good", game.TextOf("buff/rows/1/count"));
        Assert.All(ids, id => Assert.True(MainBuffUI.Instance.IsListed(id)));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// Starts buff 3 and then buff 5, and reads the speed after each: it stays 0 with the first and
    /// becomes 1 with the second. Both then run out together and the speed returns to 0.
    /// </summary>
    [Fact]
    public void OnlyTheGameSpeedBuffChangesTheSpeed()
    {
        using var game = OnShop(dia: 0);
        ShopUI.Instance.Close();
        game.Click("left/buff");
        game.Drain();
        game.Click("buff/rows/3/start");
        game.Drain();
        Assert.True(MainBuffUI.Instance.IsListed("3"));
        Assert.Equal(0, PrefsManager.GetSpeed());

        game.Click("buff/rows/5/start");
        game.Drain();
        Assert.Equal(1, PrefsManager.GetSpeed());
        game.Click("buff/rows/5/start"); // Running: it only says so.
        game.Drain();
        // One of the five daily starts is used. The click on the running buff must not take
        // another, which would leave 3.
        Assert.Equal(4, Static_AD_Buff.GetRemain("5"));
        game.Run(3600);
        // One rounding on both: whole units cut down, the page with its minutes and the field's list without.
        Assert.Equal(("Running: 3h left", "3h"), (game.TextOf("buff/rows/3/time"), game.TextOf("buffs/3/time")));
        game.Run(60);
        Assert.Equal(("Running: 2h 59m left", "2h"), (game.TextOf("buff/rows/3/time"), game.TextOf("buffs/3/time")));

        // With the 3600 and 60 seconds already run, this makes 14402 seconds, two past the four
        // hours that both buffs last.
        game.Run(3 * 3600 - 58);
        Assert.False(MainBuffUI.Instance.IsListed("3"));
        Assert.Equal(0, PrefsManager.GetSpeed());
        game.AssertSurvivesSignIn();
    }

    /// <summary>A player who has just bought the ad removal from its button on the main screen.</summary>
    static HeadlessGame WithAdsRemoved()
    {
        var game = OnShop(dia: 21_000);
        // The ad removal button is on the main screen, so the shop opened by OnShop has to be
        // closed before it can be clicked.
        ShopUI.Instance.Close();
        game.Click("right/adremove");
        game.Click("ad-remove/buy/button");
        game.Click("purchase/buy");
        Acknowledge(game);
        return game;
    }

    /// <summary>
    /// The wallet is written into the save before the game starts, so client and server begin with
    /// the same amounts; currencies not named are 0. Guide quest 41 opens the shop's tab, without
    /// which the click below would not reach the page.
    /// </summary>
    static HeadlessGame OnShop(int dia, int mileage = 0, int freeCoins = 0)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = ShopOpen;
            (save.Wallet["dia"], save.Wallet["mileage"], save.Wallet["free"]) = (dia, mileage, freeCoins);
        });
        game.Click("tabs/shop");
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// Clicks the first buy button of a product on the tab that is open. The tab must be chosen
    /// beforehand, and a confirmation or an ad may follow, which is left to the caller.
    /// </summary>
    static void Press(HeadlessGame game, string product)
    {
        var slot = ShopUI.Instance.ViewProduct(product);
        game.Run(0.2);
        // When the first lookup found nothing, the page has had time to bring the product into
        // view and is asked once more; a product still absent then fails the test here.
        slot ??= ShopUI.Instance.ViewProduct(product);
        game.Click(slot!.FirstButton.Button);
    }

    /// <summary>
    /// Waits for the pending answer, closes the confirmation if one came up, and waits again for
    /// what closing it sets off. A purchase without a confirmation passes through unharmed, so
    /// callers need not know which kind they made.
    /// </summary>
    static void Acknowledge(HeadlessGame game)
    {
        game.Drain();
        if (game.CanClick("confirm/ok"))
            game.Click("confirm/ok");
        game.Drain();
    }
}
