using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Stages;

/// <summary>The main stages' path: the end of a run, won or lost.</summary>
public static class StageWire
{
    public static readonly WirePath<StageReport, StageCleared> Clear = new("stage/clear");
}

/// <summary>
/// A run's end: <c>State</c> 0 for a clear and 1 for a loss; <c>Mode</c> 0 moves on to the next stage after a clear and
/// 1 stays.
/// </summary>
public sealed record StageReport([property: JsonPropertyName("stageid")] int Stage, int State, int Mode);

/// <summary>
/// The stage to fight next, as a list of one; absent from a refusal and where the stage has no monsters of its own.
/// Only a clear is paid, and only a first clear has a bonus.
/// </summary>
public sealed record StageCleared
{
    public IReadOnlyList<StageMonsters>? Stage { get; init; }

    public IReadOnlyList<RewardLine>? Reward { get; init; }

    public IReadOnlyList<RewardLine>? BonusReward { get; init; }
}

/// <summary>A stage's number, its time limit in seconds, its monsters' and its boss's numbers and the accuracy asked for.</summary>
public sealed record StageMonsters
{
    public int No { get; init; }

    public int Time { get; init; }

    public BigInteger Hp { get; init; }

    public BigInteger Att { get; init; }

    public BigInteger Ac { get; init; }

    [JsonPropertyName("bhp")]
    public BigInteger BossHp { get; init; }

    [JsonPropertyName("batt")]
    public BigInteger BossAtt { get; init; }

    [JsonPropertyName("bac")]
    public BigInteger BossAc { get; init; }

    public int Hit { get; init; }
}
