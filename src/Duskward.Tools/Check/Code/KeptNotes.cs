using System.Text;
using System.Text.RegularExpressions;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// The notes on members that nothing in this game calls, kept for the page or platform that would: "Nothing calls this"
/// above one (or above a type, for all of its members), "Nothing calls these: A, B and C." above several, and at the top
/// of a file, before its namespace, "Nothing in this desktop game calls" what is in "this folder", for every file there.
/// </summary>
static partial class KeptNotes
{
    public const string One = "Nothing calls this";
    public const string Several = "Nothing calls these:";
    public const string Folder = "Nothing in this desktop game calls";

    /// <summary>The names that each type's notes keep, with a type's own name for all its members.</summary>
    public static Dictionary<string, HashSet<string>> Read(IReadOnlyDictionary<string, string> sources)
    {
        Dictionary<string, HashSet<string>> kept = [];
        var keptFolders = sources
            .Where(source => KeepsFolder(source.Value))
            .Select(source => Path.GetDirectoryName(source.Key) ?? "")
            .ToList();
        foreach (var (file, source) in sources)
        {
            string[] lines = source.Split('\n');
            List<string> names = [];
            List<string> types = [];
            for (int i = 0; i < lines.Length; i++)
            {
                if (Declared(lines[i]) is { } declared && TypeName().IsMatch(lines[i]))
                    types.Add(declared);
                if (!IsComment(lines[i]))
                    continue;
                if (lines[i].Contains(Several, StringComparison.Ordinal))
                    names.AddRange(NamesIn(lines, i));
                else if (lines[i].Contains(One, StringComparison.Ordinal) && NotedMember(lines, i) is { } name)
                    names.Add(name);
            }
            bool wholeFolder = keptFolders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal));
            foreach (string declaring in types)
            {
                var set = kept.TryGetValue(declaring, out var known) ? known : kept[declaring] = [];
                set.UnionWith(wholeFolder ? [declaring] : names);
            }
        }
        return kept;
    }

    /// <summary>A note is a plain comment, not a member's documentation.</summary>
    public static bool IsComment(string line) =>
        line.TrimStart() is var text
        && text.StartsWith("//", StringComparison.Ordinal)
        && !text.StartsWith("///", StringComparison.Ordinal);

    static bool KeepsFolder(string source)
    {
        var top = source.Split('\n').TakeWhile(line => line.StartsWith("//", StringComparison.Ordinal));
        string note = string.Join(' ', top);
        return note.Contains(Folder, StringComparison.Ordinal)
            && note.Contains("this folder", StringComparison.Ordinal);
    }

    /// <summary>The names that a note on several members lists, up to the end of its first sentence.</summary>
    public static IEnumerable<string> NamesIn(string[] lines, int note)
    {
        StringBuilder text = new();
        for (int i = note; i < lines.Length && lines[i].TrimStart().StartsWith("//", StringComparison.Ordinal); i++)
            text.Append(' ').Append(lines[i].TrimStart()[2..].Trim());
        string listed = text.ToString()[
            (text.ToString().IndexOf(Several, StringComparison.Ordinal) + Several.Length)..
        ];
        return listed
            .Split('.')[0]
            .Split([",", " and "], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The name declared by the first line below the note that is not a comment or an attribute.</summary>
    public static string? NotedMember(string[] lines, int note)
    {
        for (int i = note + 1; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal) || line.StartsWith('['))
                continue;
            return NameOf(line);
        }
        return null;
    }

    /// <summary>The name that a line declares, if it begins with a modifier.</summary>
    public static string? Declared(string line) => Modifier().IsMatch(line) ? NameOf(line.Trim()) : null;

    static string? NameOf(string line)
    {
        var declared = TypeName().Match(line) is { Success: true } type ? type : MemberName().Match(line);
        return declared.Success ? declared.Groups["name"].Value : null;
    }

    [GeneratedRegex(
        @"^\s*(?:(?:public|internal|protected|private|static|const|readonly|virtual|override|abstract|sealed|partial|async|new|required)\s+)+"
    )]
    private static partial Regex Modifier();

    [GeneratedRegex(@"\b(?:enum|class|record|struct|interface)\s+(?<name>\w+)")]
    private static partial Regex TypeName();

    /// <summary>A method's name before its parameters, else a field's or a constant's before its value or end.</summary>
    [GeneratedRegex(@"(?<name>\w+)\s*(?:<[^>()]*>)?\s*\(|(?<name>\w+)\s*(?:=|;|\{)")]
    private static partial Regex MemberName();
}
