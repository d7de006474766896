using System.Globalization;

namespace Duskward.Client.TimedEvents;

/// <summary>How an event page words its dates and the time left, in the player's own time zone.</summary>
public static class EventDates
{
    /// <summary>No event of the calendar runs longer than a season; one that lasts a year or more has no end to show.</summary>
    static readonly TimeSpan Perennial = TimeSpan.FromDays(365);

    /// <summary>Whether the event is always on, so that its end date and countdown would only puzzle.</summary>
    public static bool RunsAllYear(EventRow row) => row.end_dt - row.start_dt >= Perennial;

    /// <summary>The first and the last day, as the player's calendar has them.</summary>
    public static string Span(EventRow row) =>
        RunsAllYear(row)
            ? Strings.Get("event_all_year")
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0:yyyy.MM.dd}~{1:yyyy.MM.dd}",
                Time.ToLocal(row.start_dt),
                Time.ToLocal(row.end_dt)
            );

    public static TimeSpan Left(EventRow row) => row.end_dt - Time.UtcNow;

    /// <summary>Days and hours while a day is left, then a red count of hours, minutes and seconds.</summary>
    public static string LeftText(EventRow row)
    {
        if (RunsAllYear(row))
            return "";
        TimeSpan left = Left(row);
        if (left.TotalDays >= 1)
            return Strings.Fill(Strings.Get("post_date_day2"), (int)left.TotalDays, left.Hours);
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return $"<color=red>{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}</color>";
    }
}
