using System.Text;
using System.Text.RegularExpressions;

namespace Duskward.Tools.Tests.Check;

/// <summary>
/// A member that nothing in this game calls, kept for the page or platform that would, carries a note saying so: "Nothing
/// calls this" above it, or "Nothing calls these: A, B and C." above several. Once something calls one, the note is
/// wrong and must go.
/// </summary>
public sealed partial class KeptMemberTests
{
    const string One = "Nothing calls this";
    const string Several = "Nothing calls these:";

    [Fact]
    public void NoNoteSitsOnAMemberThatSomethingCalls() =>
        Assert.Empty(CalledYetNoted(SourceFiles().ToDictionary(file => file, File.ReadAllText)));

    [Fact]
    public void ANoteOnACalledMemberIsFoundAndOneOnAnUncalledMemberIsNot()
    {
        Dictionary<string, string> sources = new()
        {
            ["Shop.cs"] = """
                static class Shop
                {
                    // Nothing calls this: kept for the shop page.
                    /// <summary>Buys.</summary>
                    [Obsolete]
                    public static void Buy(int id) { }

                    // Nothing calls this: kept for the shop page.
                    public const int Limit = 3;

                    // Nothing calls these: Sell, Lend and
                    // Price. Kept for the shop page.
                    public static void Sell(int id) => Log("Lend");
                    public static void Lend(int id) { }
                    public static int Price(int id) => Limit;
                    static void Log(string text) { }
                }
                """,
            ["Page.cs"] = """
                static class Page
                {
                    // Nothing calls these: Close and Gone. Gone was renamed.
                    public static void Close() { }
                    static void Click() => Shop.Buy(1);
                    static void Sold() => $"{Shop.Sell(2)}";
                }
                static class Other
                {
                    public static void Lend(int id) { }
                }
                """,
        };

        Assert.Equal(
            ["Shop.cs: Buy", "Shop.cs: Limit", "Shop.cs: Sell", "Page.cs: Gone is not declared here"],
            CalledYetNoted(sources)
        );
    }

    /// <summary>Each noted member that some code names besides its declarations, as "file: member".</summary>
    static List<string> CalledYetNoted(IReadOnlyDictionary<string, string> sources)
    {
        Dictionary<string, int> mentions = [];
        Dictionary<string, int> declarations = [];
        var code = sources.ToDictionary(source => source.Key, source => CodeOf(source.Value));
        foreach (string text in code.Values)
        {
            foreach (Match word in Word().Matches(text))
                mentions[word.Value] = mentions.GetValueOrDefault(word.Value) + 1;
            foreach (string line in text.Split('\n'))
                if (Declared(line) is { } name)
                    declarations[name] = declarations.GetValueOrDefault(name) + 1;
        }
        bool IsCalled(string name) => mentions.GetValueOrDefault(name) > declarations.GetValueOrDefault(name);

        List<string> called = [];
        foreach (var (file, source) in sources)
        {
            string[] lines = source.Split('\n');
            var declaredHere = code[file].Split('\n').Select(Declared).OfType<string>().ToHashSet();
            for (int i = 0; i < lines.Length; i++)
            {
                if (lines[i].Contains(Several, StringComparison.Ordinal))
                {
                    foreach (string name in NamesIn(lines, i))
                        if (!declaredHere.Contains(name))
                            called.Add($"{file}: {name} is not declared here");
                        else if (IsCalled(name))
                            called.Add($"{file}: {name}");
                }
                else if (lines[i].Contains(One, StringComparison.Ordinal) && NotedMember(lines, i) is { } name)
                {
                    if (IsCalled(name))
                        called.Add($"{file}: {name}");
                }
            }
        }
        return called;
    }

    /// <summary>The names that a note on several members lists, up to the end of its first sentence.</summary>
    static IEnumerable<string> NamesIn(string[] lines, int note)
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
    static string? NotedMember(string[] lines, int note)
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
    static string? Declared(string line) => Modifier().IsMatch(line) ? NameOf(line.Trim()) : null;

    static string? NameOf(string line)
    {
        var declared = TypeName().Match(line) is { Success: true } type ? type : MemberName().Match(line);
        return declared.Success ? declared.Groups["name"].Value : null;
    }

    /// <summary>The source without its comments and the text of its strings, so that only code names a member.</summary>
    static string CodeOf(string source)
    {
        StringBuilder code = new(source.Length);
        Stack<int> holes = []; // The brace depth at which each open interpolation's string resumes.
        int depth = 0;
        for (int i = 0; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '/' && i + 1 < source.Length && source[i + 1] == '/')
            {
                while (i < source.Length && source[i] != '\n')
                    i++;
                code.Append('\n');
            }
            else if (c == '\'' && i + 2 < source.Length)
            {
                i += source[i + 1] == '\\' ? 3 : 2;
                code.Append(' ');
            }
            else if (c == '"' || (c is '$' or '@' && i + 1 < source.Length && source[i + 1] is '"' or '$' or '@'))
            {
                i = SkipString(source, i, out bool resumes);
                if (resumes)
                    holes.Push(++depth);
                code.Append(' ');
            }
            else if (c == '{')
            {
                depth++;
                code.Append(c);
            }
            else if (c == '}')
            {
                if (holes.Count > 0 && holes.Peek() == depth)
                {
                    holes.Pop();
                    depth--;
                    i = SkipString(source, i, out bool resumes, inside: true);
                    if (resumes)
                        holes.Push(++depth);
                    code.Append(' ');
                }
                else
                {
                    depth--;
                    code.Append(c);
                }
            }
            else
                code.Append(c);
        }
        return code.ToString();
    }

    /// <summary>
    /// Skips a string from its opening (or, <paramref name="inside"/>, from the brace that closes a hole in it) to its
    /// end or its next hole, and gives the last index skipped.
    /// </summary>
    static int SkipString(string source, int i, out bool resumes, bool inside = false)
    {
        bool interpolated = inside;
        bool verbatim = false;
        if (!inside)
        {
            for (; source[i] != '"'; i++)
                (interpolated, verbatim) = (interpolated || source[i] == '$', verbatim || source[i] == '@');
            if (source.AsSpan(i).StartsWith("\"\"\""))
            {
                int end = source.IndexOf("\"\"\"", i + 3, StringComparison.Ordinal);
                resumes = false;
                return end < 0 ? source.Length - 1 : end + 2;
            }
        }
        for (i++; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '\\' && !verbatim)
                i++;
            else if (c == '"' && verbatim && i + 1 < source.Length && source[i + 1] == '"')
                i++;
            else if (c == '"' || c == '\n' && !verbatim)
                break;
            else if (interpolated && c == '{')
            {
                if (i + 1 < source.Length && source[i + 1] == '{')
                    i++;
                else
                {
                    resumes = true;
                    return i;
                }
            }
        }
        resumes = false;
        return i;
    }

    static IEnumerable<string> SourceFiles() =>
        Directory
            .EnumerateFiles(Path.Combine(Repo.Root(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    [GeneratedRegex(@"\b\w+\b")]
    private static partial Regex Word();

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
