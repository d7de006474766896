/*
 * Checks the shop's rules on product rows built in memory, without loading a table. Row fills in a
 * whole product, so a test names only the columns it is about. The tests then ask when an event
 * offer opens, when a relay link opens and its chain runs, and what a purchase count becomes.
 * Progress, purchases and times go in as arguments, so no test waits on a clock.
 */
using Duskward.Rules.Shop;

namespace Duskward.Rules.Tests.Shop;

public sealed class ShopRulesTests
{
    static ProductRow Row(
        string id,
        string eventType = "None",
        string eventValue = "0",
        int relayNo = 0,
        string end = ""
    ) =>
        new(
            id,
            "",
            "",
            "",
            "",
            "",
            StoreTabType.Relay,
            0,
            "dia",
            0,
            "None",
            0,
            StoreLimitType.Account,
            1,
            eventType,
            eventValue,
            id,
            0,
            RelayGroupType.Equip,
            relayNo,
            end,
            ""
        );

    /// <summary>
    /// One number stands for all three progress values, so a row tests the kind and the goal, not
    /// which argument a kind reads. Reaching the goal exactly is enough, and a goal that is no
    /// number stays shut even at 99.
    /// </summary>
    [Theory]
    [InlineData("LV", "30", 29, false)]
    [InlineData("LV", "30", 30, true)]
    [InlineData("Stage", "30", 30, true)]
    [InlineData("guidequest", "31", 30, false)]
    [InlineData("Sales", "1", 99, false)] // Another kind of condition is never met.
    [InlineData("LV", "x", 99, false)]
    public void AnEventOfferOpensAtItsGoal(string kind, string goal, int reached, bool open) =>
        Assert.Equal(open, ShopRules.IsEventConditionMet(Row("p", kind, goal), reached, reached, reached));

    [Fact]
    public void ARelayLinkOpensOnlyBehindTheLinkNumberedOneLower()
    {
        ProductRow[] chain =
        [
            Row("a", relayNo: 1, end: "2030-01-01 00:00:00"),
            Row("b", relayNo: 2),
            Row("d", relayNo: 4),
        ];
        HashSet<string> bought = [];
        int Count(string id) => bought.Contains(id) ? 1 : 0;

        Assert.Equal([true, false, false], chain.Select(link => ShopRules.IsRelayOpen(chain, link, Count)));
        bought.UnionWith(["a", "b"]);
        Assert.False(ShopRules.IsRelayOpen(chain, chain[2], Count)); // Number 3 is missing, so 4 never opens.

        // The end date stands on link a alone, counts as UTC and is exclusive: the chain runs one
        // second before it and no longer at it.
        var end = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.True(ShopRules.IsRelayRunning(chain, end.AddSeconds(-1)));
        Assert.False(ShopRules.IsRelayRunning(chain, end));
        Assert.False(ShopRules.IsRelayRunning([Row("e", relayNo: 1, end: "")], end.AddYears(-10))); // No end date.
    }

    [Theory]
    [InlineData(StoreLimitType.Weekly, "2030-12-30 10:00", "2031-01-03 10:00", 3)] // One week across New Year.
    [InlineData(StoreLimitType.Weekly, "2030-03-09 10:00", "2030-03-11 10:00", 1)] // Saturday, then Monday.
    [InlineData(StoreLimitType.Daily, "2030-03-09 23:59", "2030-03-10 00:00", 1)]
    [InlineData(StoreLimitType.Infinite, "2020-01-01 00:00", "2030-01-01 00:00", 3)] // Counts on, for the mail marks.
    public void APurchaseCountsOnWithinItsPeriodAndFromOneInTheNext(
        StoreLimitType limit,
        string last,
        string now,
        int expected
    )
    {
        var product = Row("p") with { LimitType = limit };
        // Two purchases came before, so the same period gives 2 + 1 = 3 and a new one starts again
        // at 1.
        Assert.Equal(expected, ShopRules.CountAfterPurchase(product, 2, ServerTime.Parse(last), ServerTime.Parse(now)));
    }
}
