using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// Pets. A mode is 1 to equip or lock, and 0 to undo that.
public static partial class NetworkManager
{
    public static void PlayerHoldPetInfo() =>
        Send("pet/getPetInfo", null, Needed(PetAnswers.ApplyPets), Sending.Veiled);

    public static void UpgradePetLevel(string petId, ReplyHandler onReply) =>
        Send("pet/levelup", new JsonObject { ["petid"] = petId }, onReply, Sending.Veiled);

    public static void EquipPet(string petId, int preset, int position, int mode, ReplyHandler onReply) =>
        Send(
            "pet/equip",
            new JsonObject
            {
                ["petid"] = petId,
                ["slot"] = preset,
                ["index"] = position,
                ["mode"] = mode,
            },
            onReply,
            Sending.Veiled
        );

    public static void ComposePet(IEnumerable<KeyValuePair<string, int>> materials, ReplyHandler onReply) =>
        Send("pet/compose", Materials("petid", materials), onReply, Sending.Veiled);

    public static void PetOptionChange(string petId, int atSlot, IEnumerable<int> slots, ReplyHandler onReply) =>
        Send(
            "pet/option",
            new JsonObject
            {
                ["petid"] = petId,
                ["atslot"] = atSlot,
                ["slot"] = slots.ToJson(),
            },
            onReply,
            Sending.Veiled
        );

    public static void PetOptionLock(string petId, int slot, int mode, ReplyHandler onReply) =>
        Send(
            "pet/optionlock",
            new JsonObject
            {
                ["petid"] = petId,
                ["slot"] = slot,
                ["mode"] = mode,
            },
            onReply,
            Sending.Veiled,
            $"{slot}"
        );

    public static void PetLock(string petId, int mode, ReplyHandler onReply) =>
        Send("pet/lock", new JsonObject { ["petid"] = petId, ["mode"] = mode }, onReply, Sending.Veiled);
}
