/*
 * Drives the shop through its requests: buying, limits and their periods, relay chains, time
 * sales, the monthly package and buffs. A test usually sets a balance with Fund, buys or expects a
 * given error code, and reads the outcome from a later load. Time passes only when a test moves
 * the game's clock, so the edges of days, weeks and sales can be hit to the second. Goods arrive
 * by mail, so a purchase shows first as a price taken and a buy count, and as a reward only once
 * the mail is received.
 */
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    readonly TestServer _game = new();

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Sets the balance and does not add to it, so a test knows the exact amount whatever a new
    /// account starts with.
    /// </summary>
    void Fund(string id, int amount) => _game.Server.Edit(account => account.Wallet[id] = amount);

    JsonNode Buy(string product, int costIndex = 1) => Player.Ask("shop/buy", new { ProductID = product, costIndex });

    /// <summary>
    /// The count comes from the flags sent along with the mail. A product without a flag has not
    /// been bought and reads as 0.
    /// </summary>
    int BuyCount(string product) =>
        Player.Ask("system/getMail").Items("userFlag").FirstOrDefault(flag => flag.Text("ProductID") == product)
            is { } flag
            ? flag.Int("buyCount")
            : 0;

    [Theory]
    [InlineData("ad01", 1, "dia", 0)]
    [InlineData("stone_crate", 1, "dia", 500)]
    [InlineData("coin_bundle", 1, "free", 50)]
    [InlineData("mileage_choice", 1, "mileage", 100)]
    [InlineData("forge_pack", 2, "mileage", 150)]
    public void EachWayOfPayingTakesItsPriceAndMailsTheGoods(string product, int costIndex, string paid, int price)
    {
        Fund(paid, 1000);
        // The wallet and the price call these coins "free", but the balance that the client reads
        // is "freecoin".
        string balance = paid == "free" ? "freecoin" : paid;
        // Read after funding and before buying, so only the price lies between the two readings.
        // For ad01 the price is 0 and the balance must not move.
        BigInteger before = Player.Balance(balance);

        JsonNode answer = Buy(product, costIndex);
        Assert.Equal((product, costIndex), (answer.Text("ProductID"), answer.Int("costIndex")));
        Assert.Equal(before - price, Player.Balance(balance));
        Assert.Equal(1, BuyCount(product));

        // The mail is found by the product's id, and receiving it is what hands over the goods;
        // the balance was checked above, before they could blur it.
        JsonNode mail = Player.Ask("system/getMail").Where("mail", "mailTypeId", product);
        Assert.Equal("1", mail.Text("mailType"));
        JsonNode taken = Player.Ask("system/receiveMail", new { mailId = mail.Text("mailId") });
        RewardLine first = TestServer.Tables.Packages.Find(TestServer.Tables.Products[product].Package)!.Contents[0];
        Assert.Equal(first.Count, taken.Paid(first.Id));
    }

    [Fact]
    public void DiamondsArePaidFromThePaidOnesFirst()
    {
        // The crate costs 500: the 300 paid diamonds go first, and the other 200 come out of the
        // 1,000, which leaves 800 and 0.
        _game.Server.Edit(account => (account.Wallet["dia"], account.Wallet["dia_paid"]) = (1000, 300));
        Buy("stone_crate");
        Assert.Equal((800, 0), ((int)Player.Balance("dia"), (int)Player.Balance("dia_paid")));
    }

    /// <summary>
    /// The first text only names the case when it fails. The test funds 2,000 diamonds, enough for
    /// the crate at 500, so a crate row is refused for its costIndex and not for its price.
    /// </summary>
    public static TheoryData<string, object, ErrorCode> Refusals =>
        new()
        {
            { "too dear", new { ProductID = "ads1", costIndex = 1 }, NotEnoughDiamonds },
            { "free coins short", new { ProductID = "coin_bundle", costIndex = 1 }, NotEnough },
            { "no such product", new { ProductID = "no_such", costIndex = 1 }, UnknownId },
            { "no second price", new { ProductID = "stone_crate", costIndex = 2 }, BadRequest },
            { "no such slot", new { ProductID = "stone_crate", costIndex = 3 }, BadRequest },
            { "relay out of order", new { ProductID = "relay_1_2", costIndex = 1 }, Locked },
            { "sale not unlocked", new { ProductID = "rankup_offer", costIndex = 1 }, Locked },
            { "offer not earned", new { ProductID = "trail_stage100", costIndex = 1 }, Locked },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedPurchaseCostsNothing(string why, object body, ErrorCode code)
    {
        Fund("dia", 2000);
        // Taken after funding, so any difference from the later snapshot comes from the refused
        // purchase.
        var before = Player.Snapshot();
        Player.Expect(code, "shop/buy", body);
        Assert.True(before.SequenceEqual(Player.Snapshot()), why);
    }

    [Fact]
    public void ARelayChainIsBoughtInOrderAndAnEndedOneNotAtAll()
    {
        Fund("dia", 5000);
        Buy("relay_1_1");
        Buy("relay_1_2");
        // The second link is already bought, so asking again is AtLimit and not Locked. The
        // refusal must leave the chain intact, since the third link sells next.
        Player.Expect(AtLimit, "shop/buy", new { ProductID = "relay_1_2", costIndex = 1 });
        Buy("relay_1_3");

        _game.Clock.Now = new DateTime(2028, 7, 1, 0, 0, 0, DateTimeKind.Utc);
        Player.Expect(Locked, "shop/buy", new { ProductID = "relay_2_1", costIndex = 1 });
    }

    [Fact]
    public void ATimeSaleSellsFromItsTriggerUntilItExpires()
    {
        Fund("dia", 10_000);
        var set = new
        {
            event_type = "ts_rankupclear",
            event_value = "2",
            event_count = 1,
        };
        string expiry = Player.Ask("shop/timesale/set", set).Text("timesale/tExpire");
        // Half an hour on, an expiry worked out afresh would differ from the first, so equal texts
        // show that it was kept.
        _game.Clock.Now += TimeSpan.FromMinutes(30);
        // A repeat of the trigger keeps the first expiry.
        Assert.Equal(expiry, Player.Ask("shop/timesale/set", set).Text("timesale/tExpire"));
        // This is the third report of the trigger, yet the flag reads 1: it does not count
        // reports.
        Assert.Equal(1, Player.Ask("shop/timesale/set", set).Int("timesale/complete_flag"));

        // The end is exclusive: at the expiry itself the offer is Locked, and one second earlier
        // it still sells. Going back also shows that the refused attempt did not use the sale up.
        _game.Clock.Now = ServerTime.Parse(expiry);
        Player.Expect(Locked, "shop/buy", new { ProductID = "rankup_offer", costIndex = 1 });
        _game.Clock.Now -= TimeSpan.FromSeconds(1);
        Buy("rankup_offer");
    }

    // The clock starts on Saturday 2 January 2027.
    [Theory]
    [InlineData("ad01", "2027-01-02 23:59", "2027-01-03 00:00", "2027-01-02 23:59:59")] // A UTC day.
    [InlineData("forge_pack", "2027-01-03 23:59", "2027-01-04 00:00", "2027-01-03 12:00")] // Sunday to Monday.
    [InlineData("kennel_pack", "2027-01-31 23:59", "2027-02-01 00:00", "2027-01-31 00:00")] // A month.
    public void ALimitRestartsWithItsPeriodAndNotBefore(string product, string last, string next, string within)
    {
        // Ample for every purchase, so a refusal can only come from the limit.
        Fund("dia", 100_000);
        int limit = TestServer.Tables.Products[product].LimitValue;
        // Uses up the whole limit at one moment inside the period. The pack bought on Sunday at
        // noon is then refused at 23:59 and sells again at Monday's midnight.
        _game.Clock.Now = ServerTime.Parse(within);
        for (int n = 0; n < limit; n++)
            Buy(product);
        _game.Clock.Now = ServerTime.Parse(last);
        Player.Expect(AtLimit, "shop/buy", new { ProductID = product, costIndex = 1 });

        _game.Clock.Now = ServerTime.Parse(next);
        Buy(product);
        // The count starts over with the period: it reads 1, not the old limit plus one.
        Assert.Equal(1, BuyCount(product));
    }

    [Fact]
    public void AWeekThatSpansTheNewYearIsOneWeekAndAYearLaterIsAnother()
    {
        Fund("dia", 100_000);
        _game.Clock.Now = new DateTime(2027, 12, 30, 12, 0, 0, DateTimeKind.Utc); // A Thursday.
        Buy("scholar_pack");
        _game.Clock.Now = new DateTime(2028, 1, 2, 12, 0, 0, DateTimeKind.Utc); // The Sunday after.
        // The week runs from Monday 27 December to this Sunday, so the purchase still counts
        // although the calendar year has changed.
        Player.Expect(AtLimit, "shop/buy", new { ProductID = "scholar_pack", costIndex = 1 });
        // Both Thursdays fall in ISO week 52, so a limit that compared week numbers alone would
        // wrongly refuse this purchase.
        _game.Clock.Now = new DateTime(2028, 12, 28, 12, 0, 0, DateTimeKind.Utc); // Same week number, a year on.
        Buy("scholar_pack");
    }

    [Fact]
    public void TheMonthlyPackageRunsFromItsPurchaseAndPaysOnceEachUtcDay()
    {
        Fund("dia", 20_000);
        Player.Expect(NotOwned, "shop/getDailyReward", new { ProductID = "monthlypackage01" });
        Buy("monthlypackage01");
        JsonNode held = Player.Home().Items("monthlyPackage").Single();
        // The thirty days run from the moment of purchase, not from a midnight or the start of a
        // month.
        Assert.Equal(_game.Clock.Now.AddDays(30), ServerTime.Parse(held.Text("expireDate")));
        // Nothing has been claimed yet, but the field must already hold a time that parses.
        Assert.True(ServerTime.TryParse(held.Text("rewardDate"), out _));

        // Read after the purchase, so the price is already out and only the claim can raise the
        // balance.
        BigInteger diamonds = Player.Balance("dia");
        JsonNode claim = Player.Ask("shop/getDailyReward", new { ProductID = "monthlypackage01" });
        Assert.Equal(2, claim.Items("reward").Length); // Every line of its group, not a draw.
        Assert.Equal(diamonds + claim.Paid("dia"), Player.Balance("dia"));
        Player.Expect(AlreadyClaimed, "shop/getDailyReward", new { ProductID = "monthlypackage01" });

        // Moves to the next UTC midnight rather than a full day on: the change of date allows a
        // new claim, not 24 hours since the last.
        _game.Clock.Now = _game.Clock.Now.Date.AddDays(1);
        Player.Ask("shop/getDailyReward", new { ProductID = "monthlypackage01" });

        // A renewal after the end replaces the record, so the new month is the one that counts.
        _game.Clock.Now = _game.Clock.Now.AddDays(40);
        // Forty days on, the thirty have run out, and a lapsed package is refused just like one
        // never bought.
        Player.Expect(NotOwned, "shop/getDailyReward", new { ProductID = "monthlypackage01" });
        Buy("monthlypackage01");
        Assert.Single(Player.Home().Items("monthlyPackage"));
        Player.Ask("shop/getDailyReward", new { ProductID = "monthlypackage01" });
    }

    [Fact]
    public void AnIdleBuffReadsAsEndedAndAStartedOneComesFirst()
    {
        // A buff that was never started is still listed, with an end that already lies in the
        // past.
        JsonNode idle = Player.Ask("buff/get").Where("buff", "id", "3");
        Assert.True(ServerTime.Parse(idle.Text("tExpired")) < _game.Clock.Now);

        // Takes the first entry without searching by id, because the order is part of what is
        // tested: the buff just started must lead the list.
        JsonNode started = Player.Ask("buff/set", new { id = "3" }).Items("buff")[0];
        Assert.Equal(("3", 2), (started.Text("id"), started.Int("remain")));
        Assert.Equal(_game.Clock.Now.AddHours(4), ServerTime.Parse(started.Text("tExpired")));
        Player.Expect(AlreadyActive, "buff/set", new { id = "3" });
    }
}
