using System.Globalization;
using System.Text.RegularExpressions;

namespace Duskward.Tools.Playtest;

/// <summary>
/// A copy of the content whose dated rows (events, letters, sales) are moved by as much as a run's start, so that a
/// run that must begin on another day meets the calendar where a run from the usual start meets it.
/// </summary>
static partial class KeptCalendar
{
    /// <summary>Writes the copy into a new folder and names it.</summary>
    public static string Moved(string contentFolder, TimeSpan by)
    {
        string copy = Directory.CreateTempSubdirectory("duskward-calendar-").FullName;
        foreach (string file in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(contentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (Path.GetExtension(file) == ".csv")
                File.WriteAllText(target, Move(File.ReadAllText(file), by));
            else
                File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>Moves every date of a table's text, written as year-month-day, by whole days.</summary>
    public static string Move(string text, TimeSpan by) =>
        Dated()
            .Replace(
                text,
                match =>
                    DateOnly
                        .ParseExact(match.Value, "yyyy-MM-dd", CultureInfo.InvariantCulture)
                        .AddDays((int)by.TotalDays)
                        .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
            );

    [GeneratedRegex(@"(?<!\d)\d{4}-\d{2}-\d{2}(?!\d)")]
    private static partial Regex Dated();
}
