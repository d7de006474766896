namespace Duskward.Client.Network;

// The rebirth, the breakthrough, the trait tree and the circuit.
public static partial class NetworkManager
{
    public static void GetSchedule(ReplyHandler<ScheduleAnswer> onReply) =>
        Send(RebirthWire.Schedule, Empty.Value, onReply);

    public static void Rebirth(ReplyHandler<RebirthResult> onReply) => Send(RebirthWire.Rebirth, Empty.Value, onReply);

    public static void RebirthTicket(ReplyHandler<RebirthResult> onReply) =>
        Send(RebirthWire.RebirthByTicket, Empty.Value, onReply);

    /// <summary>A breakthrough; <paramref name="petVal"/> is what the pets add to its distance.</summary>
    public static void StagePass(int petVal, ReplyHandler<RebirthResult> onReply) =>
        Send(RebirthWire.Breakthrough, new(petVal), onReply);

    public static void GetRebirthUnlock(ReplyHandler<TraitTree> onReply) =>
        Send(RebirthWire.Traits, Empty.Value, onReply);

    public static void SetRebirthUnlock(int slotId, ReplyHandler<TraitTotals> onReply) =>
        Send(RebirthWire.UnlockTrait, new TraitSlot(slotId), onReply);

    public static void InitRebirthUnlock(ReplyHandler<TraitTotals> onReply) =>
        Send(RebirthWire.ResetTraits, new TraitSlot(0), onReply);

    public static void ReqGetCircuit(ReplyHandler<CircuitState> onReply) =>
        Send(RebirthWire.Circuit, Empty.Value, onReply);

    /// <summary><paramref name="deckIndex"/> counts from 1.</summary>
    public static void ReqOpenCircuit(int slot, int deckIndex, ReplyHandler<CircuitCardOpened> onReply) =>
        Send(RebirthWire.OpenCircuit, new CircuitCard(slot, deckIndex), onReply);

    // The sign-in's parts: the game cannot be played without either.
    public static void LoadTraitTree() => GetRebirthUnlock(Needed<TraitTree>(TraitAnswers.ApplyTraitTree));

    public static void LoadCircuit() =>
        ReqGetCircuit(Needed<CircuitState>(state => Static_Circuit.SetPlayerCircuitInfo(state.Circuit)));
}
