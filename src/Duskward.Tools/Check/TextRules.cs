/*
 * Checks each packaged text in both languages, adding the faults that the string table found
 * itself. A text gets one fault per language at most, as the tests run from missing to malformed
 * to mismatched.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Duskward.Tools.Check;

/// <summary>Every text stands once, in every language, with the same placeholders.</summary>
static class TextRules
{
    static readonly string[] Languages = [Strings.DefaultLanguage, "ko"];
    /// <summary>
    /// The format is part of the match, so {0} and {0:N0} count as different.
    /// </summary>
    static readonly Regex Placeholder = new(@"\{\d+[^}]*\}");

    public static IEnumerable<Fault> Check()
    {
        var table = StringTable.Packaged;
        return
        [
            .. table.Faults.Select(fault => new Fault("strings", fault)),
            .. table.Origins.SelectMany(text => CheckText(table, new(text.Key, text.Value))),
        ];
    }

    static IEnumerable<Fault> CheckText(StringTable table, Mention key)
    {
        // A missing default text counts as having no placeholders and is itself reported in the
        // loop.
        string expected = PlaceholdersOf(table.Find(Strings.DefaultLanguage, key.Value) ?? "");
        foreach (string language in Languages)
        {
            var cell = key with { Place = $"{key.Place}, column {language}" };
            string? text = table.Find(language, key.Value);
            if (string.IsNullOrWhiteSpace(text))
                yield return cell.Fault("has no text");
            else if (!CanBeFilled(text))
                yield return cell.Fault("has a stray brace");
            else if (PlaceholdersOf(text) is var found && found != expected)
                yield return cell.Fault($"takes [{found}] where the English takes [{expected}]");
        }
    }

    static bool CanBeFilled(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sorting without repeats lets a translation reorder or reuse placeholders: "{1} {0} {1}"
    /// gives "{0} {1}".
    /// </summary>
    static string PlaceholdersOf(string text) =>
        string.Join(" ", Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());
}
