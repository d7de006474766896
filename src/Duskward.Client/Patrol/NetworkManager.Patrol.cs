/*
 * Sends the patrol's requests, each pairing a PatrolWire entry with its body and a reply handler.
 * Callers pass the handler and so decide what an answer changes; only ReqGetPlayerPatrolInfo takes
 * none, as its accepted state goes straight to PatrolAnswers.ApplyPatrol.
 */
namespace Duskward.Client.Network;

// The patrol. An empty pet id empties the place.
public static partial class NetworkManager
{
    public static void ReqGetPlayerPatrolInfo() =>
        Send(PatrolWire.Get, Empty.Value, Reply.IfAccepted<PatrolState>(PatrolAnswers.ApplyPatrol));

    public static void ReqSetPatrolSlot(int slotIndex, string petId, ReplyHandler<PatrolPet> onReply) =>
        Send(PatrolWire.Slot, new PatrolPet(slotIndex, petId), onReply);

    /// <summary>
    /// The kind of kill travels as a number, 1 for a boss and 0 for any other mob.
    /// </summary>
    public static void ReqClearPatrol(bool boss, ReplyHandler<PatrolKilled> onReply) =>
        Send(PatrolWire.Clear, new PatrolKill(boss ? 1 : 0), onReply);

    public static void ReqStartPatrol(ReplyHandler<PatrolSpeedUp> onReply) =>
        Send(PatrolWire.SpeedUp, Empty.Value, onReply);

    public static void ReqRewardPatrol(ReplyHandler<PatrolBagPaid> onReply) =>
        Send(PatrolWire.Reward, Empty.Value, onReply);

    public static void ReqLevelUpPatrol(ReplyHandler<PatrolGold> onReply) =>
        Send(PatrolWire.LevelUp, Empty.Value, onReply);

    public static void ReqSkillLevelUpPatrol(ReplyHandler<PatrolGold> onReply) =>
        Send(PatrolWire.SkillLevelUp, Empty.Value, onReply);
}
