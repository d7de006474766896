namespace Duskward.Client.Shop;

/// <summary>The player's purchase counters, which come with every mail list.</summary>
public static class UserFlag
{
    public static IReadOnlyList<UserFlagParam> list => GameState.Get<Data>().Purchases;

    public static void Set(JsonView purchases)
    {
        GameState.Get<Data>().Purchases = [.. purchases.Items.Select(UserFlagParam.Read)];
        TimeSale.Check(TimeSaleEventType.ts_firstpurchase, 0);
    }

    public static int GetBuyCount(string productID) => Find(productID)?.buyCount ?? 0;

    public static DateTime GetRegDate(string productID) => Find(productID)?.regDate ?? DateTime.MinValue;

    static UserFlagParam? Find(string productID) => list.FirstOrDefault(bought => bought.ProductID == productID);

    /// <summary>How often a product was bought in the period that <c>regDate</c> lies in.</summary>
    public sealed record UserFlagParam(string ProductID, int buyCount, DateTime regDate)
    {
        public static UserFlagParam Read(JsonView data) =>
            new(data["ProductID"].Text(), data["buyCount"].Int(), data["regDate"].StampOrEarliest());
    }

    sealed class Data : IPlayerState
    {
        public UserFlagParam[] Purchases = [];
    }
}
