using Duskward.Rules.TimedEvents;

namespace Duskward.Server.Merge;

/// <summary>A player's merge games, by event id.</summary>
public sealed class MergeGames
{
    public Dictionary<string, MergeRecord> Events { get; init; } = [];

    public MergeRecord Of(string eventId) =>
        Events.TryGetValue(eventId, out var record) ? record : Events[eventId] = new();

    public void Refill()
    {
        foreach (var record in Events.Values)
            record.Tickets = MergeTickets.PerDay;
    }
}

/// <summary>
/// One event's scores, tickets, the highest rung claimed on each ladder, and when the run under way began.
/// </summary>
public sealed class MergeRecord
{
    public int Total { get; set; }

    public int Best { get; set; }

    public int Tickets { get; set; } = MergeTickets.PerDay;

    public int TotalRung { get; set; }

    public int ScoreRung { get; set; }

    public DateTime? LastPlay { get; set; }

    /// <summary>A run that has begun and not ended; a new start replaces an abandoned one.</summary>
    public DateTime? RunStarted { get; set; }
}
