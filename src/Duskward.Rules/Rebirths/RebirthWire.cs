using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Rebirths;

/// <summary>The trait tree's paths and the circuit board's.</summary>
public static class RebirthWire
{
    public static readonly WirePath<Empty, TraitTree> Traits = new("tree/get");

    public static readonly WirePath<TraitSlot, TraitTotals> UnlockTrait = new("tree/set");

    public static readonly WirePath<TraitSlot, TraitTotals> ResetTraits = new("tree/init");

    public static readonly WirePath<Empty, CircuitState> Circuit = new("circuit/get");

    public static readonly WirePath<CircuitCard, CircuitCardOpened> OpenCircuit = new("circuit/open");
}

/// <summary>A line of the tree, counted from 1, and the furthest slot unlocked on it.</summary>
public sealed record TraitLine
{
    [JsonPropertyName("slot_type")]
    public int Line { get; init; }

    [JsonPropertyName("slot_id")]
    public int Slot { get; init; }
}

/// <summary>The points earned and spent, and every line that has a slot unlocked.</summary>
public sealed record TraitTree
{
    [JsonPropertyName("cumulativePoint")]
    public int Earned { get; init; }

    [JsonPropertyName("usedPoint")]
    public int Used { get; init; }

    [JsonPropertyName("tree")]
    public IReadOnlyList<TraitLine> Lines { get; init; } = [];
}

/// <summary>Unlocks the slot of this id with every slot before it on its line; the reset names slot 0.</summary>
public sealed record TraitSlot([property: JsonPropertyName("slot_id")] int Slot);

/// <summary>The slot asked for, and the points earned and spent after it; a refusal carries them too.</summary>
public sealed record TraitTotals
{
    [JsonPropertyName("slot_id")]
    public int Slot { get; init; }

    [JsonPropertyName("cumulativePoint")]
    public int Earned { get; init; }

    [JsonPropertyName("usedPoint")]
    public int Used { get; init; }
}

/// <summary>
/// The tickets held, the group on the board, and its decks as a list written inside a text: each circuit's number and
/// its cards' states ("[{"circuit_no":1,"status":[1,2]}]").
/// </summary>
public sealed record CircuitBoardState
{
    public BigInteger Ticket { get; init; }

    [JsonPropertyName("circuit_group")]
    public int Group { get; init; }

    public string History { get; init; } = "";
}

public sealed record CircuitState
{
    public CircuitBoardState Circuit { get; init; } = new();
}

/// <summary>Opens the card at this index, counted from 1, of the circuit of this number.</summary>
public sealed record CircuitCard(int Slot, int DeckIndex);

/// <summary>The card opened and how it fell, as a <see cref="CircuitCardStatus"/> number.</summary>
public sealed record CircuitCardOpened
{
    public int Slot { get; init; }

    public int DeckIndex { get; init; }

    public int OpenStatus { get; init; }
}
