using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The rebirth, the breakthrough, the trait tree and the circuit.
public static partial class NetworkManager
{
    public static void GetSchedule(ReplyHandler onReply) => Send("system/getSchedule", null, onReply);

    public static void Rebirth(ReplyHandler onReply) => Send("system/rebirth", null, onReply);

    public static void RebirthTicket(ReplyHandler onReply) => Send("system/rebirth/ticket", null, onReply);

    /// <summary>A breakthrough; <paramref name="petVal"/> is what the pets add to its distance.</summary>
    public static void StagePass(int petVal, ReplyHandler onReply) =>
        Send("system/stagePass", new JsonObject { ["pet_val"] = petVal }, onReply);

    public static void GetRebirthUnlock(ReplyHandler onReply) => Send("tree/get", null, onReply);

    public static void SetRebirthUnlock(int slotId, ReplyHandler onReply) =>
        Send("tree/set", new JsonObject { ["slot_id"] = slotId }, onReply);

    public static void InitRebirthUnlock(ReplyHandler onReply) =>
        Send("tree/init", new JsonObject { ["slot_id"] = 0 }, onReply);

    public static void ReqGetCircuit(ReplyHandler onReply) => Send("circuit/get", null, onReply);

    /// <summary><paramref name="deckIndex"/> counts from 1.</summary>
    public static void ReqOpenCircuit(int slot, int deckIndex, ReplyHandler onReply) =>
        Send("circuit/open", new JsonObject { ["slot"] = slot, ["deckIndex"] = deckIndex }, onReply);

    // The sign-in's parts: the game cannot be played without either.
    public static void LoadTraitTree() => GetRebirthUnlock(Needed(TraitAnswers.ApplyTraitTree));

    public static void LoadCircuit() => ReqGetCircuit(Needed(Static_Circuit.SetPlayerCircuitInfo));
}
