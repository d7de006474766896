using System.Globalization;

namespace Duskward.Rules;

/// <summary>Moments as they travel between server and client: always UTC, whatever the machine's time zone.</summary>
public static class ServerTime
{
    public const string Pattern = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Format(DateTime utc) => utc.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Accepts nothing but <see cref="Pattern"/>.</summary>
    public static bool TryParseExact(string? text, out DateTime utc) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, AsUtc, out utc);

    /// <summary>Accepts any common form; a text without an offset counts as UTC.</summary>
    public static bool TryParse(string? text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out utc);

    public static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, AsUtc);
}
