using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The stations and their time box.
public static partial class NetworkManager
{
    /// <summary>Opens the time box: 0 plainly, 1 after a rewarded video.</summary>
    public static void ReqGetTimeReward(int rewardType, ReplyHandler onReply) =>
        Send("system/timeReward", new JsonObject { ["rewardType"] = rewardType }, onReply);
}
