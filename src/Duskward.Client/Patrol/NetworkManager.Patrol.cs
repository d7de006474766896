using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The patrol. An empty pet id empties the place.
public static partial class NetworkManager
{
    public static void ReqGetPlayerPatrolInfo() =>
        Send("patrol/get", null, Reply.IfAccepted(PatrolAnswers.ApplyPatrol));

    public static void ReqSetPatrolSlot(int slotIndex, string petId, ReplyHandler onReply) =>
        Send("patrol/slot", new JsonObject { ["slotIndex"] = slotIndex, ["pet_id"] = petId }, onReply);

    public static void ReqClearPatrol(bool boss, ReplyHandler onReply) =>
        Send("patrol/clear", new JsonObject { ["type"] = boss ? 1 : 0 }, onReply);

    public static void ReqStartPatrol(ReplyHandler onReply) => Send("patrol/patrol", null, onReply);

    public static void ReqRewardPatrol(ReplyHandler onReply) => Send("patrol/reward", null, onReply);

    public static void ReqLevelUpPatrol(ReplyHandler onReply) => Send("patrol/levelup", null, onReply);

    public static void ReqSkillLevelUpPatrol(ReplyHandler onReply) => Send("patrol/skillLevelup", null, onReply);
}
