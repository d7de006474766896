using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The relics: their load, an attempt at the next level, and the reset to level 0.
public static partial class NetworkManager
{
    public static void PlayerHoldRelicsInfo() =>
        Send("relic/getinfo", null, Needed(RelicAnswers.ApplyRelics), Sending.Veiled);

    public static void UpgradeRelic(string relicId, ReplyHandler onReply) =>
        Send("relic/levelup", new JsonObject { ["relicid"] = relicId }, onReply, Sending.Veiled);

    public static void ResetRelic(string relicId, ReplyHandler onReply) =>
        Send("relic/reset", new JsonObject { ["relicid"] = relicId }, onReply, Sending.Veiled);
}
