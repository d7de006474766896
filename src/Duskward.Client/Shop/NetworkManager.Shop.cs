/*
 * Sends the shop's requests, each pairing a ShopWire entry with its payload and handing the typed
 * reply to the caller's handler. LoadTimeSales supplies its own handler, which passes the received
 * sales to Static_Store.
 */
namespace Duskward.Client.Network;

// The shop: its products, monthly packages and time sales.
public static partial class NetworkManager
{
    public static void ShopBuy(string productId, int costIndex, ReplyHandler<Purchase> onReply) =>
        Send(ShopWire.Buy, new Purchase(productId, costIndex), onReply);

    public static void GetMonthReward(string productId, ReplyHandler<PackagePaid> onReply) =>
        Send(ShopWire.DailyReward, new PackageChoice(productId), onReply);

    public static void ReqTimeSaleGet(ReplyHandler<TimeSaleList> onReply) =>
        Send(ShopWire.TimeSales, Empty.Value, onReply);

    /// <summary>
    /// The type travels as its enum member's name, so renaming a member changes what is sent.
    /// </summary>
    public static void ReqTimeSaleSet(
        TimeSaleEventType type,
        string value,
        int count,
        ReplyHandler<TimeSaleAnswer> onReply
    ) => Send(ShopWire.ReportTimeSale, new TimeSaleReport($"{type}", value, count), onReply, Sending.Irreplaceable);

    public static void LoadTimeSales() => ReqTimeSaleGet(reply => Static_Store.InitPlayerTimeSale(reply.Answer.Sales));
}
