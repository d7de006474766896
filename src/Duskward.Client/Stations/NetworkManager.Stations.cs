using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The stations and their time box. An empty drone id empties a station.
public static partial class NetworkManager
{
    /// <summary>Opens the time box: 0 plainly, 1 after a rewarded video.</summary>
    public static void ReqGetTimeReward(int rewardType, ReplyHandler onReply) =>
        Send("system/timeReward", new JsonObject { ["rewardType"] = rewardType }, onReply);

    // Reset before the answer is looked at: a refused read leaves the stations at their defaults.
    public static void ReqGetPlayerPositionInfo() =>
        Send("position/get", null, ResetFirst(Static_Position.InitPlayerPositionInfo, StationAnswers.ApplyStations));

    public static void ReqSetPositionDronEquip(int stationKey, string dronId, ReplyHandler onReply) =>
        Send("position/set", new JsonObject { ["stationkey"] = stationKey, ["dron_id"] = dronId }, onReply);

    public static void ReqStationLevelUp(int stationKey, ReplyHandler onReply) =>
        Send("position/levelup", new JsonObject { ["stationkey"] = stationKey }, onReply);

    public static void ReqStationLevelUpImd(int stationKey, ReplyHandler onReply) =>
        Send("position/levelupImmediately", new JsonObject { ["stationkey"] = stationKey }, onReply);

    public static void ReqStationLevelUpComp(int stationKey, ReplyHandler onReply) =>
        Send("position/levelupComplete", new JsonObject { ["stationkey"] = stationKey }, onReply);

    public static void ReqGetAllReward(ReplyHandler onReply) => Send("position/reward", null, onReply);
}
