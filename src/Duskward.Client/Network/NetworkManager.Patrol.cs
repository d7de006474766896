/*
 * Queues the requests about the patrol, the drones and the stations. The three loads without a
 * handler parameter store their answers through HoldingsData, while the others hand the answer to
 * the caller and store nothing themselves. None passes a subject, so a request replaces a waiting
 * one of the same path even if it names another slot, drone or station.
 */
using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The patrol, the drones and their stations. An empty pet or drone id empties the place.
public static partial class NetworkManager
{
    /// <summary>
    /// Unlike the loads of drones and stations, this one does not go through Needed, so a refusal
    /// here does not fail a sign-in.
    /// </summary>
    public static void ReqGetPlayerPatrolInfo() => Send("patrol/get", null, Reply.IfAccepted(HoldingsData.ApplyPatrol));

    // Nothing calls this yet (nor others here): kept for the patrol, drone and station pages still to come.
    public static void ReqSetPatrolSlot(int slotIndex, string petId, ReplyHandler onReply) =>
        Send("patrol/slot", new JsonObject { ["slotIndex"] = slotIndex, ["pet_id"] = petId }, onReply);

    /// <summary>
    /// The kind goes out as a number: 1 for the boss, 0 otherwise.
    /// </summary>
    public static void ReqClearPatrol(bool boss, ReplyHandler onReply) =>
        Send("patrol/clear", new JsonObject { ["type"] = boss ? 1 : 0 }, onReply);

    public static void ReqStartPatrol(ReplyHandler onReply) => Send("patrol/patrol", null, onReply);

    public static void ReqRewardPatrol(ReplyHandler onReply) => Send("patrol/reward", null, onReply);

    public static void ReqLevelUpPatrol(ReplyHandler onReply) => Send("patrol/levelup", null, onReply);

    public static void ReqSkillLevelUpPatrol(ReplyHandler onReply) => Send("patrol/skillLevelup", null, onReply);

    /// <summary>
    /// On a refusal Needed calls FailSignIn instead of ApplyDrones; outside a sign-in that call
    /// does nothing.
    /// </summary>
    public static void ReqGetPlayerDronInfo() => Send("dron/get", null, Needed(HoldingsData.ApplyDrones));

    public static void ReqDronLevelUp(string dronId, ReplyHandler onReply) =>
        Send("dron/levelup", new JsonObject { ["dronid"] = dronId }, onReply);

    public static void ReqGetPlayerPositionInfo() => Send("position/get", null, Needed(HoldingsData.ApplyStations));

    public static void ReqSetPositionDronEquip(int stationKey, string dronId, ReplyHandler onReply) =>
        Send("position/set", new JsonObject { ["stationkey"] = stationKey, ["dron_id"] = dronId }, onReply);

    public static void ReqStationLevelUp(int stationKey, ReplyHandler onReply) =>
        Send("position/levelup", new JsonObject { ["stationkey"] = stationKey }, onReply);

    public static void ReqStationLevelUpImd(int stationKey, ReplyHandler onReply) =>
        Send("position/levelupImmediately", new JsonObject { ["stationkey"] = stationKey }, onReply);

    public static void ReqStationLevelUpComp(int stationKey, ReplyHandler onReply) =>
        Send("position/levelupComplete", new JsonObject { ["stationkey"] = stationKey }, onReply);

    /// <summary>
    /// Names no station, in contrast to the level-up requests above.
    /// </summary>
    public static void ReqGetAllReward(ReplyHandler onReply) => Send("position/reward", null, onReply);
}
