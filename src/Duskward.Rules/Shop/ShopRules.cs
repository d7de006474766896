using System.Globalization;

namespace Duskward.Rules.Shop;

/// <summary>When a product may be bought at all, beyond its price and limit. Both sides ask the same questions.</summary>
public static class ShopRules
{
    /// <summary>
    /// An event-store product waits for its condition: a highest stage, a player level or a guide quest reached.
    /// Any other kind of condition is never met.
    /// </summary>
    public static bool IsEventConditionMet(ProductRow product, int endStage, int level, int guideQuest) =>
        int.TryParse(product.EventValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int goal)
        && product.EventType switch
        {
            "Stage" => endStage >= goal,
            "LV" => level >= goal,
            "guidequest" => guideQuest >= goal,
            _ => false,
        };

    /// <summary>The ad-removal package is owned once its limit is used up.</summary>
    /// <param name="bought">How often a product was bought in the period of its last purchase, and when that was.</param>
    public static bool OwnsAdRemoval(
        GameTables tables,
        Func<string, (int Count, DateTime Last)> bought,
        DateTime now
    ) =>
        tables.ProductsByEventType.Find(nameof(StoreEventType.RemoveAD)) is { } product
        && bought(product.ProductID) is var (count, last)
        && product.PurchasesInPeriod(count, last, now) == ProductRow.SoldOut;

    /// <summary>A link of a relay chain opens once the link numbered one lower has been bought; the first is open.</summary>
    public static bool IsRelayOpen(IReadOnlyList<ProductRow> chain, ProductRow product, Func<string, int> buyCount) =>
        product.relay_no <= 1
        || chain.FirstOrDefault(row => row.relay_no == product.relay_no - 1) is { } before
            && buyCount(before.ProductID) >= 1;

    /// <summary>A chain runs until the end date of its first link. Without a readable date it does not run.</summary>
    public static bool IsRelayRunning(IReadOnlyList<ProductRow> chain, DateTime now) =>
        chain.Count > 0 && chain[0].RelayEnd > now;

    /// <summary>How often a product has been bought once this purchase is counted, starting again in a new period.</summary>
    public static int CountAfterPurchase(ProductRow product, int buyCount, DateTime lastPurchase, DateTime now) =>
        buyCount == 0 || PurchasePeriod.HasRenewed(product.LimitType, lastPurchase, now) ? 1 : buyCount + 1;
}
