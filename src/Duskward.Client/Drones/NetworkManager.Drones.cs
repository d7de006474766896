using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The drones.
public static partial class NetworkManager
{
    // Reset before the answer is looked at: a refused read leaves the drones at their defaults.
    public static void ReqGetPlayerDronInfo() =>
        Send("dron/get", null, ResetFirst(Static_Dron.InitPlayerHoldDronInfo, DroneAnswers.ApplyDrones));

    public static void ReqDronLevelUp(string dronId, ReplyHandler onReply) =>
        Send("dron/levelup", new JsonObject { ["dronid"] = dronId }, onReply);
}
