using System.Text.RegularExpressions;

namespace Duskward.Rules.Social;

/// <summary>Keeps forbidden words out of names and chat lines. Letter case counts.</summary>
public static partial class WordFilter
{
    public const string Names = "login";
    public const string Chat = "both";

    [GeneratedRegex(@"[^\w.@-]")]
    private static partial Regex ForbiddenCharacter { get; }

    /// <summary>True for a text with a forbidden word, or with anything but letters, digits and ". @ - _".</summary>
    public static bool Forbids(this GameTables tables, string text, string filter) =>
        ForbiddenCharacter.IsMatch(text)
        || tables.WordsByFilter[filter].Any(row => text.Contains(row.word, StringComparison.Ordinal));

    /// <summary>The text with each forbidden word replaced by as many stars.</summary>
    public static string Mask(this GameTables tables, string text, string filter) =>
        tables
            .WordsByFilter[filter]
            .Aggregate(
                text,
                (masked, row) => masked.Replace(row.word, new string('*', row.word.Length), StringComparison.Ordinal)
            );
}
