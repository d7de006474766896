using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The shop, passes and ad buffs.
public static partial class NetworkManager
{
    // Nothing calls this yet (nor others here): kept for the shop, pass and time reward pages still to come.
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

    public static void PassInfo(ReplyHandler onReply) => Send("pass/get", null, onReply);

    /// <summary>A <paramref name="step"/> of 0 claims nothing of the free track.</summary>
    public static void GetPassReward(int no, int step, IEnumerable<int> premiumSteps, ReplyHandler onReply) =>
        Send(
            "pass/reward",
            new JsonObject
            {
                ["no"] = no,
                ["step"] = step,
                ["premiumSteps"] = premiumSteps.ToJson(),
            },
            onReply
        );

    public static void GetAdBuff(ReplyHandler<BuffList> onReply) => Send(BuffWire.Get, Empty.Value, onReply);

    public static void SetAdBuff(string buffId, ReplyHandler<BuffList> onReply) =>
        Send(BuffWire.Set, new BuffStart(buffId), onReply);

    /// <summary>Opens the time box: 0 plainly, 1 after a rewarded video.</summary>
    public static void ReqGetTimeReward(int rewardType, ReplyHandler onReply) =>
        Send("system/timeReward", new JsonObject { ["rewardType"] = rewardType }, onReply);

    public static void LoadTimeSales() => ReqTimeSaleGet(data => Static_Store.InitPlayerTimeSale(data["timesale"]));

    /// <summary>A new day gives the ad buffs their starts again.</summary>
    public static void ReloadAdBuffs() =>
        GetAdBuff(Reply.IfAccepted<BuffList>(list => list.Buffs.ToList().ForEach(Static_AD_Buff.SetServerData)));
}
