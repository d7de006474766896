/*
 * Sends the pet requests: each method packs its arguments into what its PetWire entry takes and
 * passes that to Send. Replies go to the caller's onReply, except for the list of held pets, which
 * PetAnswers.ApplyPets stores.
 */
namespace Duskward.Client.Network;

// Pets. A mode is 1 to equip or lock, and 0 to undo that.
public static partial class NetworkManager
{
    public static void PlayerHoldPetInfo() =>
        Send(PetWire.Get, Empty.Value, Needed<PetHoldings>(PetAnswers.ApplyPets), Sending.Veiled);

    public static void UpgradePetLevel(string petId, ReplyHandler<PetLevelled> onReply) =>
        Send(PetWire.LevelUp, new PetChoice(petId), onReply, Sending.Veiled);

    /// <summary>
    /// PetPlace is both the request and the answer, so the reply names pet, preset, position and
    /// mode again. The two lock requests work the same way.
    /// </summary>
    public static void EquipPet(string petId, int preset, int position, int mode, ReplyHandler<PetPlace> onReply) =>
        Send(PetWire.Equip, new PetPlace(petId, preset, position, mode), onReply, Sending.Veiled);

    /// <summary>
    /// The spread runs through the materials once, before Send is called, so a lazy sequence is
    /// fine.
    /// </summary>
    public static void ComposePet(IEnumerable<KeyValuePair<string, int>> materials, ReplyHandler<PetsMerged> onReply) =>
        Send(
            PetWire.Compose,
            [.. materials.Select(material => new PetMaterial(material.Key, material.Value))],
            onReply,
            Sending.Veiled
        );

    public static void PetOptionChange(
        string petId,
        int atSlot,
        IEnumerable<int> slots,
        ReplyHandler<PetRerolled> onReply
    ) => Send(PetWire.Option, new PetReroll(petId, atSlot, [.. slots]), onReply, Sending.Veiled);

    public static void PetOptionLock(string petId, int slot, int mode, ReplyHandler<PetSlotLock> onReply) =>
        Send(PetWire.OptionLock, new PetSlotLock(petId, slot, mode), onReply, Sending.Veiled, $"{slot}");

    public static void PetLock(string petId, int mode, ReplyHandler<PetLocking> onReply) =>
        Send(PetWire.Lock, new PetLocking(petId, mode), onReply, Sending.Veiled);
}
