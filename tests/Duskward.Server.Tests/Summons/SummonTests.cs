/*
 * Checks summons over the protocol: the odds of the draws, their price, their refusals, the
 * featured banner, the free daily summon and the level rewards. Each test sets wallet and summon
 * exp in the save before the server starts, then sends requests and reads the answers. Drawn
 * unfolds an answer into single ids, and AssertShare compares counts of them with a chance.
 */
using Duskward.Rules.Summons;

namespace Duskward.Server.Tests.Summons;

public sealed class SummonTests
{
    const string Buy = "itemequip/buy";
    const int TopLevelExp = 1_000_000;

    static GameTables Tables => TestServer.Tables;

    [Theory]
    [InlineData(1, "1")]
    [InlineData(2, "2345")]
    [InlineData(3, "67")]
    [InlineData(5, "")]
    [InlineData(10, "")]
    public void DrawsFollowTheTablesChances(int type, string parts)
    {
        // This much exp puts the type on its last table row, the one whose chances are read below,
        // and the balances outlast all the draws.
        using var game = new TestServer(save =>
            (save.Diamonds, save.Wallet["rebirthstone"], save.Summons.Exp[type]) = (
                1_000_000_000,
                1_000_000_000,
                TopLevelExp
            )
        );
        // A request can yield more than its count, as ten weapons yield eleven, so the shares are
        // taken of drawn.Length and not of 30,000.
        string[] drawn =
        [
            .. Enumerable.Range(0, 100).SelectMany(_ => Drawn(game.Player.Ask(Buy, new { type, count = 300 }))),
        ];

        // An id may belong to an item, a pet or a relic, and the tables are tried in that order. A
        // tier that was never drawn gives an empty group, which counts as 0.
        var byTier = drawn.ToLookup(id =>
            Tables.Items.Find(id)?.tier ?? Tables.Pets.Find(id)?.grade ?? Tables.Relics[id].tier
        );
        for (int tier = 1; tier <= SummonRow.TierCount; tier++)
            AssertShare(Tables.SummonsByType[type][^1].Chance(tier) / 100_000.0, byTier[tier].Count(), drawn.Length);
        if (parts == "")
            return;
        // These checks look ids up among the items alone, so they run only for the types that name
        // their parts. Each listed part must turn up at least once, and no other.
        Assert.Equal(parts, string.Concat(drawn.Select(id => Tables.Items[id].parts).Distinct().Order()));
        AssertShare(0.6, byTier[4].Count(id => Tables.Items[id].grade == 3), byTier[4].Count());
    }

    /// <summary>
    /// With nine tickets the price is 200 diamonds: the 50 paid ones go first, then 150 of the 500
    /// free ones, which leaves 350.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 500, 50)]
    [InlineData(9, 9, 350, 0)] // Tickets are never mixed in, and paid diamonds go first.
    public void TenWeaponsCostTenTicketsOrTwoHundredDiamonds(int tickets, int ticketsLeft, int free, int paid)
    {
        using var game = new TestServer(save =>
            (save.Wallet["wticket"], save.Diamonds, save.Wallet["dia_paid"]) = (tickets, 500, 50)
        );
        JsonNode answer = game.Player.Ask(Buy, new { type = 1, count = 10 });

        JsonNode left = answer.At("playerGold");
        Assert.Equal((ticketsLeft, free, paid), (left.Int("wticket"), left.Int("dia"), left.Int("dia_paid")));
        // The answer repeats the count asked for, while the extra eleventh item is drawn and earns
        // exp as well.
        Assert.Equal((10, 11), (answer.Int("count"), Drawn(answer).Count()));
        Assert.Equal(11, game.Player.Ask("itemequip/getItemExpInfo").Int("exp/wexp"));
    }

    /// <summary>
    /// The values sit just past the limits: 199 diamonds against a price of 200, and counts of 0
    /// and 301 around the accepted 1 to 300.
    /// </summary>
    [Theory]
    [InlineData(Buy, 1, 10, ErrorCode.NotEnoughDiamonds)]
    [InlineData(Buy, 1, 0, ErrorCode.BadRequest)]
    [InlineData(Buy, 1, 301, ErrorCode.BadRequest)]
    [InlineData(Buy, 9, 1, ErrorCode.UnknownId)]
    [InlineData(Buy, 4, 1, ErrorCode.NotEnough)]
    [InlineData(Buy, 11, 1, ErrorCode.Locked)]
    [InlineData("itemequip/adBuy", 4, 0, ErrorCode.BadRequest)]
    [InlineData("itemequip/adBuy", 11, 0, ErrorCode.BadRequest)]
    [InlineData("itemequip/getReward", 1, 0, ErrorCode.NotCompleted)]
    public void ARefusalCostsNothing(string path, int type, int count, ErrorCode code)
    {
        using var game = new TestServer(save =>
            (save.Diamonds, save.Wallet["spticket"], save.Wallet["rebirthstone"]) = (199, 5, 99)
        );
        // The stepped clock stands still between the snapshots, so a difference can only come from
        // the refused request.
        var before = game.Player.Snapshot();
        game.Player.Expect(code, path, new { type, count });
        Assert.Equal(before, game.Player.Snapshot());
    }

    [Fact]
    public void AFeaturedBannerClosesWithItsEvent()
    {
        // Exp of type 10 is what opens type 11: with the same five tickets but without that exp,
        // ARefusalCostsNothing expects Locked.
        using var game = new TestServer(save => (save.Wallet["spticket"], save.Summons.Exp[10]) = (5, TopLevelExp));
        Assert.Equal(4, game.Player.Ask(Buy, new { type = 11, count = 1 }).Int("playerGold/spticket"));
        game.Restart(away: TimeSpan.FromDays(30 * 365));
        game.Player.Expect(ErrorCode.Locked, Buy, new { type = 11, count = 1 });
    }

    [Fact]
    public void TheFreeSummonComesOnceADayAndEachLevelPaysOnce()
    {
        using var game = new TestServer();
        var weapons = new { type = 1, count = 0 };
        Assert.Equal(30, Drawn(game.Player.Ask("itemequip/adBuy", weapons)).Count());
        game.Player.Expect(ErrorCode.NoUsesLeft, "itemequip/adBuy", weapons);

        // The thirty free draws earned the exp for this level; an account without them gets
        // NotCompleted.
        Assert.Equal(10, game.Player.Ask("itemequip/getReward", weapons).Paid("wticket", "Reward"));
        game.Player.Expect(ErrorCode.NotCompleted, "itemequip/getReward", weapons);

        game.Clock.Now += TimeSpan.FromDays(1);
        game.Player.Ask("home/reset");
        game.Player.Ask("itemequip/adBuy", weapons);
    }

    /// <summary>
    /// An entry stands for as many draws as its count: one id with a count of 3 comes out three
    /// times.
    /// </summary>
    static IEnumerable<string> Drawn(JsonNode answer) =>
        answer.Items("item").SelectMany(item => Enumerable.Repeat(item.Text("itemid"), item.Int("count")));

    /// <summary>Within four standard deviations, which for a chance of 0 means never.</summary>
    static void AssertShare(double chance, int hits, int draws) =>
        Assert.Equal(chance * draws, hits, tolerance: 4 * Math.Sqrt(draws * chance * (1 - chance)));
}
