using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The summons.
public static partial class NetworkManager
{
    public static void SummonInfo() => Send("itemequip/getItemExpInfo", null, Needed(SummonData.Apply), Sending.Veiled);

    public static void SummonItem(int type, int count, ReplyHandler onReply) =>
        Send("itemequip/buy", new JsonObject { ["type"] = type, ["count"] = count }, onReply, Sending.Veiled);

    /// <summary>The free summon. <paramref name="onQueued"/> runs at once, whatever the answer will be.</summary>
    public static void AdsSummonItem(int type, int count, ReplyHandler onReply, Action? onQueued = null)
    {
        Send("itemequip/adBuy", new JsonObject { ["type"] = type, ["count"] = count }, onReply, Sending.Veiled);
        onQueued?.Invoke();
    }

    public static void SummonGetReward(int type, ReplyHandler onReply) =>
        Send("itemequip/getReward", new JsonObject { ["type"] = type }, onReply, Sending.Veiled);
}
