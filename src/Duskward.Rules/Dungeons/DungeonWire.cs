using System.Text.Json.Serialization;
using Duskward.Rules.Stages;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Dungeons;

/// <summary>
/// The dungeons' paths. Those with a star serve every dungeon by its id; the pass dungeon claims its entries, and the
/// rebirth dungeon's stages are opened, described and entered one by one.
/// </summary>
public static class DungeonWire
{
    public static readonly WirePath<Empty, DungeonStanding> Get = new("dungeon/*/get");

    public static readonly WirePath<DungeonStage, DungeonCleared> Clear = new("dungeon/*/clear");

    /// <summary>A sweep of the last stage cleared, for this many tickets.</summary>
    public static readonly WirePath<SweepCount, DungeonPaid> Sweep = new("dungeon/*/ticket");

    /// <summary>Every entry left of the day, spent on the last stage cleared.</summary>
    public static readonly WirePath<DungeonStage, DungeonPaid> PassReward = new("dungeon/pass/reward");

    public static readonly WirePath<DungeonStage, DungeonMonsters> DescribeRebirthStage = new(
        "dungeon/rebirth/getDungeon"
    );

    public static readonly WirePath<DungeonStage, RebirthStageOpened> OpenRebirthStage = new("dungeon/rebirth/open");

    public static readonly WirePath<DungeonStage, RebirthStageEntered> EnterRebirthStage = new("dungeon/rebirth/enter");

    /// <summary>The rebirth dungeon's clear, which its own handler serves; the client sends it as any other.</summary>
    public static readonly WirePath<DungeonStage, DungeonCleared> RebirthClear = new("dungeon/rebirth/clear");
}

/// <summary>
/// A stage of the dungeon. The pass dungeon's claim and the rebirth dungeon's clear send one too, the highest stage
/// reached, which the server knows already: those two may come without a body.
/// </summary>
public sealed record DungeonStage([property: JsonPropertyName("stageno")] int Number);

/// <summary>The stage to clear next, the tickets held, and that stage's numbers where it has monsters of its own.</summary>
public sealed record DungeonStanding
{
    [JsonPropertyName("stageno")]
    public int Current { get; init; }

    public BigInteger Ticket { get; init; }

    /// <summary>The pass dungeon's name for its entries left, the same number as the tickets.</summary>
    public BigInteger Remain { get; init; }

    public IReadOnlyList<StageMonsters>? Stage { get; init; }
}

/// <summary>
/// The stage to clear next and its numbers, as a list of one (absent after the last stage, and from the rebirth
/// dungeon's clear), with what the clear paid.
/// </summary>
public sealed record DungeonCleared
{
    [JsonPropertyName("stageno")]
    public int Current { get; init; }

    public IReadOnlyList<StageMonsters>? Stage { get; init; }

    public IReadOnlyList<RewardLine>? Reward { get; init; }
}

public sealed record SweepCount(int Count);

/// <summary>What a sweep paid, and the tickets it spent; the pass dungeon's claim, which spends every entry, has no count.</summary>
public sealed record DungeonPaid
{
    public int? Count { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>A rebirth dungeon's stage numbers, as a list of one; absent for a stage without monsters of its own.</summary>
public sealed record DungeonMonsters
{
    public IReadOnlyList<StageMonsters>? Stage { get; init; }
}

/// <summary>The stage just opened, which is now the highest, and the rebirth stones left.</summary>
public sealed record RebirthStageOpened
{
    [JsonPropertyName("stageno")]
    public int Opened { get; init; }

    public BigInteger Rebirthstone { get; init; }
}

/// <summary>The rebirth dungeon's tickets left after the entry.</summary>
public sealed record RebirthStageEntered
{
    public BigInteger Ticket { get; init; }
}
