using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The shop: its products, monthly packages and time sales.
public static partial class NetworkManager
{
    public static void ShopBuy(string productId, int costIndex, ReplyHandler onReply) =>
        Send("shop/buy", new JsonObject { ["ProductID"] = productId, ["costIndex"] = costIndex }, onReply);

    public static void GetMonthReward(string productId, ReplyHandler onReply) =>
        Send("shop/getDailyReward", new JsonObject { ["ProductID"] = productId }, onReply);

    public static void ReqTimeSaleGet(ReplyHandler onReply) => Send("shop/timesale/get", null, onReply);

    public static void ReqTimeSaleSet(TimeSaleEventType type, string value, int count, ReplyHandler onReply) =>
        Send(
            "shop/timesale/set",
            new JsonObject
            {
                ["event_type"] = $"{type}",
                ["event_value"] = value,
                ["event_count"] = count,
            },
            onReply,
            Sending.Irreplaceable
        );

    public static void LoadTimeSales() => ReqTimeSaleGet(data => Static_Store.InitPlayerTimeSale(data["timesale"]));
}
