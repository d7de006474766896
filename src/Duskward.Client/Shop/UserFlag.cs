namespace Duskward.Client.Shop;

/// <summary>The player's purchase counters, which come with every mail list.</summary>
public static class UserFlag
{
    public static IReadOnlyList<UserFlagParam> list => GameState.Get<Data>().Purchases;

    public static void Set(IReadOnlyList<PurchaseCount> purchases)
    {
        GameState.Get<Data>().Purchases = [.. purchases.Select(UserFlagParam.Read)];
        TimeSale.Check(TimeSaleEventType.ts_firstpurchase, 0);
    }

    public static int GetBuyCount(string productID) => Find(productID)?.buyCount ?? 0;

    public static DateTime GetRegDate(string productID) => Find(productID)?.regDate ?? DateTime.MinValue;

    static UserFlagParam? Find(string productID) => list.FirstOrDefault(bought => bought.ProductID == productID);

    /// <summary>How often a product was bought in the period that <c>regDate</c> lies in.</summary>
    public sealed record UserFlagParam(string ProductID, int buyCount, DateTime regDate)
    {
        public static UserFlagParam Read(PurchaseCount bought) =>
            new(bought.ProductId, bought.Count, bought.Last ?? DateTime.MinValue);
    }

    sealed class Data : IPlayerState
    {
        public UserFlagParam[] Purchases = [];
    }
}
