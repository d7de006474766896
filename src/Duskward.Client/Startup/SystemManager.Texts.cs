using System.Globalization;

namespace Duskward.Client.Startup;

public static partial class SystemManager
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int Month = 30 * Day;
    const int Year = 12 * Month;
    const int Letters = 26;

    /// <summary>From the largest down. A unit takes over one step after the smaller one is full: 61 minutes, 25 hours.</summary>
    static readonly (int From, int Seconds, string SpanKey, string AgoKey)[] ElapsedUnits =
    [
        (Year + Month, Year, "time_yy", "diff_time_year"),
        (Month + Day, Month, "time_mm", "diff_time_month"),
        (Day + Hour, Day, "time_dd", "diff_time_day"),
        (Hour + Minute, Hour, "time_hh", "diff_time_hour"),
        (Minute + 1, Minute, "time_mmm", "diff_time_min"),
        (int.MinValue, 1, "time_ss", "diff_time_sec"),
    ];

    /// <summary>A duration in at most so many parts, as in "1d 5m 7s". Only the seconds are written when they are 0.</summary>
    public static string GetTime(TimeSpan span, int parts)
    {
        (int Count, string Key)[] larger = [(span.Days, "Day"), (span.Hours, "Hour"), (span.Minutes, "Min")];
        var written = larger
            .Where(part => part.Count > 0)
            .Select(part => $"{part.Count}{StringManager.GetLocalizedString(part.Key)} ")
            .Append($"{span.Seconds}{StringManager.GetLocalizedString("Sec")}");
        return string.Concat(written.Take(parts));
    }

    public static string GetTime(double seconds, int parts) => GetTime(TimeSpan.FromSeconds(seconds), parts);

    // Nothing calls these: GetTimeSec and GetDoubleString. The countdowns show whole seconds and numbers are written
    // through Util; kept with the other texts for a page that shows tenths or a bare number in letters.
    /// <summary>The seconds of the minute with their tenths.</summary>
    public static string GetTimeSec(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Seconds}.{span.Milliseconds / 100}";
    }

    /// <summary>The time since a moment, by the device's own clock and in its largest unit.</summary>
    /// <param name="kind">1 words it as a span ("3 hours"), any other as a moment ("3 hours ago").</param>
    public static string GetDiffTime(DateTime utc, int capHours, int kind)
    {
        long seconds = Math.Min(Math.Max(1, (long)(Time.UtcNow - utc).TotalSeconds), (long)capHours * Hour);
        var unit = Array.Find(ElapsedUnits, candidate => seconds >= candidate.From);
        return StringManager.GetLocalizedStringFormat(kind == 1 ? unit.SpanKey : unit.AgoKey, seconds / unit.Seconds);
    }

    /// <summary>A number with a letter for each power of a thousand: 1,234 is "1.23A".</summary>
    public static string GetDoubleString(double number, bool whole = false)
    {
        int thousands = Math.Abs(number) < 1 ? 0 : (int)Math.Log10(Math.Abs(number)) / 3;
        double mantissa = number / Math.Pow(1000, thousands);
        double shown = whole && thousands == 0 ? Math.Truncate(mantissa) : Math.Round(mantissa * 100) / 100;
        return shown.ToString(CultureInfo.InvariantCulture) + GetCode(thousands);
    }

    /// <summary>Counts in letters: 1 is "A", 26 is "Z", 27 is "AA".</summary>
    public static string GetCode(int count) =>
        count < 1 ? "" : GetCode((count - 1) / Letters) + (char)('A' + (count - 1) % Letters);
}
