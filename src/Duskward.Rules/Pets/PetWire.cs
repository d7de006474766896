using System.Text.Json.Serialization;
using Duskward.Rules.Items;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Pets;

/// <summary>
/// The pets' paths: their load, the presets they join, their locks, merges, levels and option slots. A mode is 1 to
/// equip or lock, and 0 to undo that.
/// </summary>
public static class PetWire
{
    public static readonly WirePath<Empty, PetHoldings> Get = new("pet/getPetInfo");

    public static readonly WirePath<PetPlace, PetPlace> Equip = new("pet/equip");

    public static readonly WirePath<PetLocking, PetLocking> Lock = new("pet/lock");

    public static readonly WirePath<IReadOnlyList<PetMaterial>, PetsMerged> Compose = new("pet/compose");

    public static readonly WirePath<PetChoice, PetLevelled> LevelUp = new("pet/levelup");

    public static readonly WirePath<PetReroll, PetRerolled> Option = new("pet/option");

    public static readonly WirePath<PetSlotLock, PetSlotLock> OptionLock = new("pet/optionlock");
}

/// <summary>One pet held; its number is the digits of its id.</summary>
public sealed record PetEntry : GearEntry
{
    [JsonPropertyOrder(-1)]
    public int Index { get; init; }
}

/// <summary>
/// The pets held, and the pet in each place of each preset under "equip" with the preset and the place ("equip12");
/// a free place is absent.
/// </summary>
public sealed record PetHoldings
{
    [JsonPropertyName("Pet")]
    public IReadOnlyList<PetEntry> Pets { get; init; } = [];

    [JsonPropertyName("PetSlot")]
    public IReadOnlyDictionary<string, string> Places { get; init; } = new Dictionary<string, string>();
}

/// <summary>Puts this pet in this place (index) of this preset (slot) with mode 1, or takes it out with 0.</summary>
public sealed record PetPlace([property: JsonPropertyName("petid")] string PetId, int Slot, int Index, int Mode);

/// <summary>Locks this pet against merges (mode 1) or frees it (mode 0); the answer says the same.</summary>
public sealed record PetLocking([property: JsonPropertyName("petid")] string PetId, int Mode);

/// <summary>So many copies of this pet for a merge; each material pet is listed once.</summary>
public sealed record PetMaterial([property: JsonPropertyName("petid")] string PetId, int Count);

/// <summary>A pet that a merge made, and its copies, which the wire writes as digits in a text.</summary>
public sealed record PetGained
{
    [JsonPropertyName("petid")]
    public string PetId { get; init; } = "";

    public BigInteger Count { get; init; }
}

public sealed record PetsMerged
{
    [JsonPropertyName("Pet")]
    public IReadOnlyList<PetGained> Pets { get; init; } = [];
}

/// <summary>The pet of this id; a refusal names it too.</summary>
public sealed record PetChoice([property: JsonPropertyName("petid")] string PetId);

/// <summary>The pet's new level and the copies left.</summary>
public sealed record PetLevelled
{
    [JsonPropertyName("petid")]
    public string PetId { get; init; } = "";

    public int Level { get; init; }

    public int Count { get; init; }
}

/// <summary>Re-rolls these slots, counted from 1, which must be just the unlocked ones of the open slots.</summary>
public sealed record PetReroll(
    [property: JsonPropertyName("petid")] string PetId,
    [property: JsonPropertyName("atslot")] int OpenSlots,
    [property: JsonPropertyName("slot")] IReadOnlyList<int> Slots
);

public sealed record PetRerolled
{
    [JsonPropertyName("petid")]
    public string PetId { get; init; } = "";

    public IReadOnlyList<OptionRolled> Option { get; init; } = [];
}

/// <summary>Locks (mode 1) or frees (mode 0) one open option slot of this pet; the answer says the same.</summary>
public sealed record PetSlotLock([property: JsonPropertyName("petid")] string PetId, int Slot, int Mode);
