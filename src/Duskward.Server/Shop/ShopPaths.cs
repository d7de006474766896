/*
 * Sells shop products and pays the daily reward of packages that run for some days. Buy finds the
 * product and its price, checks the purchase limit and IsOnSale, and only then lets Pay take the
 * currency; the purchase record, a package's term and the letter follow, so a refused purchase is
 * not recorded. ClaimDaily reads the term that Buy stored and grants the reward straight to the
 * account instead of by letter. DescribeMonthly lists those same terms.
 */
using Duskward.Rules.Home;
using Duskward.Rules.Shop;
using Duskward.Server.Mail;
using Duskward.Server.Rewards;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Shop;

/// <summary>
/// Buying a product, which sends its goods as a letter, and the daily reward of a package that lasts some days. The
/// client deducts the price that the answer echoes, so this takes exactly that price or nothing.
/// </summary>
static class ShopPaths
{
    [GamePath("shop/buy")]
    public static Purchase Buy(Request request, Account account, Purchase body)
    {
        ProductRow product = request.Tables.Products.Row(body.ProductID);
        int costIndex = body.CostIndex;
        Refusal.Unless(costIndex is >= 1 and <= 2, ErrorCode.BadRequest);
        var (costType, price) = product.Cost(costIndex);
        DateTime now = request.Now;
        ShopHistory shop = account.Shop;
        PurchaseRecord? before = shop.Purchases.GetValueOrDefault(product.ProductID);
        // A product never bought counts as 0 purchases at the earliest possible date, so the limit
        // rules need no case for a missing record.
        int bought = before?.Count ?? 0;
        DateTime last = before?.Last ?? DateTime.MinValue;

        Refusal.Unless(product.PurchasesInPeriod(bought, last, now) != ProductRow.SoldOut, ErrorCode.AtLimit);
        Refusal.Unless(IsOnSale(request, account, product), ErrorCode.Locked);
        Pay(account, costType, price);

        // The count is reckoned from the old record and this moment, because it covers only the
        // limit period of the last purchase.
        shop.Purchases[product.ProductID] = new(ShopRules.CountAfterPurchase(product, bought, last, now), now);
        // The new term starts now and replaces the old one, so days left over are not added to it.
        if (request.Tables.MonthlyPackages.Find(product.ProductID) is { } monthly)
            shop.Monthly[product.ProductID] = new(
                WholeSeconds(now),
                WholeSeconds(now).AddDays(monthly.days),
                Records.Never
            );
        account.SendMail(PostType.Shop, product.ProductID, now, []);
        return new(product.ProductID, costIndex);
    }

    [GamePath("shop/getDailyReward")]
    public static PackagePaid ClaimDaily(Request request, Account account, PackageChoice body)
    {
        MonthlyPackageRow row = request.Tables.MonthlyPackages.Row(body.ProductID);
        DateTime now = request.Now;
        MonthlyRecord held =
            account.Shop.Monthly.GetValueOrDefault(row.ProductID) ?? throw new Refusal(ErrorCode.NotOwned);
        Refusal.Unless(held.IsActive(now), ErrorCode.NotOwned);
        // Days are calendar dates, not spans of 24 hours: after a claim at 23:59 the next is open
        // at 00:00. If the clock goes back to an earlier day, that day still counts as claimed.
        Refusal.Unless(!held.IsClaimedOn(now), ErrorCode.AlreadyClaimed);

        account.Shop.Monthly[row.ProductID] = held with { LastClaim = now };
        var lines = request.Tables.RewardsByProbabilityId[row.rw_daily_no].Select(reward => reward.ToLine());
        return new() { Reward = account.Grant(lines) };
    }

    /// <summary>The packages held, for the home answer.</summary>
    public static IEnumerable<MonthlyHeld> DescribeMonthly(Account account) =>
        account.Shop.Monthly.Select(held => new MonthlyHeld
        {
            ProductId = held.Key,
            Bought = held.Value.Bought,
            Expires = held.Value.Expires,
            LastClaim = held.Value.LastClaim,
        });

    /// <summary>A rewarded video is the client's word; every other way of paying must be covered.</summary>
    static void Pay(Account account, StoreCostType costType, int price)
    {
        Refusal.Unless(price >= 0, ErrorCode.BadRequest);
        // Null means that nothing is taken from the wallet. A cost type without a currency here is
        // refused, so a new way of paying needs its own case.
        string? currency = costType switch
        {
            StoreCostType.AD => null,
            StoreCostType.dia => ITEM_DIA,
            StoreCostType.free => ITEM_FREECOIN,
            StoreCostType.mileage => ITEM_MIILEAGE,
            _ => throw Refusal.BadRequest(),
        };
        if (currency is not null)
            account.Wallet.Spend(currency, price);
    }

    /// <summary>Relay links in order while their chain runs, time sales while they last, event offers once earned.</summary>
    static bool IsOnSale(Request request, Account account, ProductRow product)
    {
        DateTime now = request.Now;
        if (product.Tab == StoreTabType.Relay)
        {
            var chain = request.Tables.RelayChain(product.relay_group_id);
            return ShopRules.IsRelayRunning(chain, now)
                && ShopRules.IsRelayOpen(
                    chain,
                    product,
                    id => account.Shop.Purchases.GetValueOrDefault(id)?.Count ?? 0
                );
        }
        if (product.Tab == StoreTabType.Event)
            return ShopRules.IsEventConditionMet(
                product,
                account.Stages.EndStage,
                account.Hero.Level,
                account.Goals.GuideQuest
            );
        // A product that no offer names passes. Otherwise one running offer is enough; an offer
        // not yet triggered has no end, and comparing null with the time gives false, so it keeps
        // the product locked.
        var offers = request.Tables.TimeSales.Where(offer => offer.Productid == product.ProductID).ToList();
        return offers.Count == 0
            || offers.Exists(offer => account.Shop.TimeSales.GetValueOrDefault(offer.IDX)?.Ends > now);
    }

    /// <summary>
    /// Cuts off the fraction of a second: 12:00:05.75 becomes 12:00:05.
    /// </summary>
    static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));
}
