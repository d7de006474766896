using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Home;

/// <summary>The home's paths beside its load: the turn of the UTC day, and the time away paid once more.</summary>
public static class HomeWire
{
    public static readonly WirePath<Empty, DayReset> Reset = new("home/reset");

    public static readonly WirePath<Empty, OfflineBonus> OfflineAgain = new("home/offLineReward");
}

/// <summary>
/// The day's reset, and the time of the last one, which is never after the server's now. The answer's own "Result"
/// is 0 once the reset stands; a refusal has neither member.
/// </summary>
public sealed record DayReset
{
    [JsonPropertyName("Result")]
    public int? Result { get; init; }

    [JsonPropertyName("tReset")]
    public DateTime? LastReset { get; init; }
}

/// <summary>What the time away paid again.</summary>
public sealed record OfflineBonus
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}
