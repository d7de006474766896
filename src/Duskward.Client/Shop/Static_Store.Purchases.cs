using Duskward.Client.Mail;

namespace Duskward.Client.Shop;

public static partial class Static_Store
{
    /// <summary>The purchases made in a product's current period, by the device's clock; -1 when it is sold out.</summary>
    public static int GetSoldOut(string productID) =>
        Tables
            .Products[productID]
            .PurchasesInPeriod(UserFlag.GetBuyCount(productID), UserFlag.GetRegDate(productID), Time.UtcNow);

    public static bool IsSoldOut(ProductRow product) => GetSoldOut(product.ProductID) == ProductRow.SoldOut;

    /// <summary>The mails that carry a product's goods.</summary>
    public static List<Static_Post.ServerPostData> GetPurchaseInfo(string productID) =>
        [
            .. Static_Post
                .GetServerPostList()
                .Where(mail => mail.mailType == PostType.Shop && mail.mailTypeId == productID),
        ];

    /// <summary>A bought pass counts once its mail has been received.</summary>
    public static bool GetPassActive(string productID) =>
        UserFlag.GetBuyCount(productID) > 0
        && Static_Post.GetServerPostList().All(mail => mail.mailTypeId != productID);

    public static bool GetRemoveAds() =>
        Tables.ProductsByEventType.Find(nameof(StoreEventType.RemoveAD)) is { } product && IsSoldOut(product);

    public static bool IsExistInappPurchase() =>
        UserFlag.list.Any(bought => GetStoreInfo(bought.ProductID)?.CostType1 == nameof(StoreCostType.InApp));

    /// <summary>
    /// True when no relay chain is running. A chain's first product gives its end; without one it does not run. The shop
    /// asks every second, open or not, so this makes no garbage.
    /// </summary>
    public static bool IsEndRelayStore()
    {
        var now = SystemManager.GetDateTime();
        var relay = Tables.ProductsByTab[StoreTabType.Relay];
        for (int i = 0; i < relay.Count; i++)
            if (ShopRules.IsRelayRunning(GetRelayGroup(relay[i].relay_group_id), now))
                return false;
        return true;
    }
}
