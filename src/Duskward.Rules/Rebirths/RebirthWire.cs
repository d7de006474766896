using System.Text.Json.Serialization;
using Duskward.Rules.Stages;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Rebirths;

/// <summary>The schedule, the rebirth and the breakthrough; the trait tree's paths and the circuit board's.</summary>
public static class RebirthWire
{
    public static readonly WirePath<Empty, ScheduleAnswer> Schedule = new("system/getSchedule");

    public static readonly WirePath<Empty, RebirthResult> Rebirth = new("system/rebirth");

    /// <summary>A rebirth before its cool time is over, for a ticket.</summary>
    public static readonly WirePath<Empty, RebirthResult> RebirthByTicket = new("system/rebirth/ticket");

    public static readonly WirePath<Breakthrough, RebirthResult> Breakthrough = new("system/stagePass");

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

/// <summary>
/// When the last rebirth and breakthrough were and the last daily reset, the rebirths done, the rebirth tickets held and
/// the breakthrough charges left. Home's answer carries it too; the client keeps what a member that is absent leaves.
/// </summary>
public sealed record RebirthSchedule
{
    [JsonPropertyName("tRebirth")]
    public DateTime? LastRebirth { get; init; }

    public int? RebirthCount { get; init; }

    public BigInteger? Ticket { get; init; }

    public int? PassCount { get; init; }

    /// <summary>The client keeps it as it comes, and counts the charge from the reset time.</summary>
    [JsonPropertyName("tPass")]
    public DateTime? LastBreakthrough { get; init; }

    [JsonPropertyName("tPassReset")]
    public DateTime? BreakthroughReset { get; init; }

    [JsonPropertyName("tReset")]
    public DateTime? LastReset { get; init; }
}

public sealed record ScheduleAnswer
{
    public RebirthSchedule Schedule { get; init; } = new();
}

/// <summary>
/// A breakthrough; <c>pet_val</c> is what the pets add to its distance. The server counts the distance itself, and only
/// turns down a figure that no set of pets could reach.
/// </summary>
public sealed record Breakthrough([property: JsonPropertyName("pet_val")] int PetReach);

/// <summary>
/// What a rebirth or a breakthrough pays, and the stage to start on as a list of one (absent where it has no monsters of
/// its own). Only a rebirth tells the rebirth dungeon's tickets held.
/// </summary>
public sealed record RebirthResult
{
    public IReadOnlyList<StageMonsters>? Stage { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    public BigInteger? RebirthDungeonTicket { get; init; }
}
