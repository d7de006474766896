using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The drones.
public static partial class NetworkManager
{
    public static void ReqGetPlayerDronInfo() => Send("dron/get", null, Needed(DroneAnswers.ApplyDrones));

    public static void ReqDronLevelUp(string dronId, ReplyHandler onReply) =>
        Send("dron/levelup", new JsonObject { ["dronid"] = dronId }, onReply);
}
