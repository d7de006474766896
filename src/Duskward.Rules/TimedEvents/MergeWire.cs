using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.TimedEvents;

/// <summary>
/// The merge game's paths: its standing, the start and the end of a run, and a claim on each of its two ladders, the
/// scores of all runs together and the best run's.
/// </summary>
public static class MergeWire
{
    public static readonly WirePath<Empty, MergeStandings> Get = new("event/2048/get");

    public static readonly WirePath<MergeEvent, MergeTickets> Start = new("event/2048/startEvent");

    public static readonly WirePath<MergeScore, MergeScores> End = new("event/2048/endEvent");

    public static readonly WirePath<MergeTotalClaim, MergeRungsPaid> ClaimTotal = new("event/2048/rewardNum");

    public static readonly WirePath<MergeBestClaim, MergeRungsPaid> ClaimBest = new("event/2048/rewardScore");
}

/// <summary>The player's standing in the running merge event; the last rungs claimed on each ladder.</summary>
public sealed record MergeStanding
{
    [JsonPropertyName("eventID")]
    public string EventId { get; init; } = "";

    [JsonPropertyName("event_num")]
    public int Total { get; init; }

    [JsonPropertyName("max_score")]
    public int Best { get; init; }

    [JsonPropertyName("ticket_count")]
    public int Tickets { get; init; }

    [JsonPropertyName("reward_numID")]
    public int TotalRung { get; init; }

    [JsonPropertyName("reward_scoreID")]
    public int BestRung { get; init; }

    /// <summary>The last run's end, or the event's start before the first.</summary>
    [JsonPropertyName("tLastPlay")]
    public DateTime? LastPlay { get; init; }
}

/// <summary>The running event's standing in a list of one; the list is empty while no merge event runs.</summary>
public sealed record MergeStandings
{
    [JsonPropertyName("event")]
    public IReadOnlyList<MergeStanding> Events { get; init; } = [];
}

/// <summary>Starts a run of this event, for a ticket.</summary>
public sealed record MergeEvent([property: JsonPropertyName("eventID")] string EventId);

/// <summary>The tickets left.</summary>
public sealed record MergeTickets
{
    /// <summary>What each new UTC day refills an event's tickets to; they have no other source.</summary>
    public const int PerDay = Define.MERGE_GAME_MAX;

    [JsonPropertyName("ticket_count")]
    public int Tickets { get; init; }
}

/// <summary>Ends the run of this event with this score.</summary>
public sealed record MergeScore(
    [property: JsonPropertyName("eventID")] string EventId,
    [property: JsonPropertyName("num")] int Score
);

/// <summary>The scores of all runs together, and the best run's.</summary>
public sealed record MergeScores
{
    [JsonPropertyName("event_num")]
    public int Total { get; init; }

    [JsonPropertyName("max_score")]
    public int Best { get; init; }
}

/// <summary>Claims this rung of the ladder of all runs' scores, and every rung below it.</summary>
public sealed record MergeTotalClaim([property: JsonPropertyName("numRewardID")] int Rung);

/// <summary>Claims this rung of the best run's ladder, and every rung below it.</summary>
public sealed record MergeBestClaim([property: JsonPropertyName("scoreRewardID")] int Rung);

/// <summary>
/// The rungs paid and what they paid together, and the rung now claimed under the name of its ladder's claim: one of
/// the two is there.
/// </summary>
public sealed record MergeRungsPaid
{
    /// <summary>The rungs paid; the page reads them and goes by the rung claimed, which covers them all.</summary>
    public IReadOnlyList<int> Id { get; init; } = [];

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    [JsonPropertyName("numRewardID")]
    public int? TotalRung { get; init; }

    [JsonPropertyName("scoreRewardID")]
    public int? BestRung { get; init; }
}
