namespace Duskward.Rules.Dungeons;

/// <summary>
/// The event dungeon's bosses open one a day: the first at nine in the morning, UTC, of the event's first day, each
/// later one a day after the one before, whatever hour the event began.
/// </summary>
public static class FestivalBosses
{
    public const int GroupSize = 10;

    static readonly TimeSpan OpeningHour = TimeSpan.FromHours(9);

    /// <summary>When the boss at this place among the bosses, counted from 0, opens.</summary>
    public static DateTime OpensAt(DateTime eventStart, int place) => eventStart.Date.AddDays(place) + OpeningHour;

    /// <summary>The place among the bosses of the boss that closes a stage's group.</summary>
    public static int PlaceOf(int stage) => (stage - 1) / GroupSize;

    /// <summary>Whether a stage may be fought now: its boss, if it is a boss stage, has opened.</summary>
    public static bool IsOpen(int stage, DateTime eventStart, DateTime now) =>
        stage % GroupSize != 0 || OpensAt(eventStart, PlaceOf(stage)) <= now;

    /// <summary>Whole calendar days from now until a boss opens; "in 0 days" before nine on its own day.</summary>
    public static int DaysUntil(DateTime opens, DateTime now) => (opens.Date - now.Date).Days;
}
