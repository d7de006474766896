using System.Text.RegularExpressions;

namespace Duskward.Tools.Tests.Check;

/// <summary>
/// A member that nothing in this game calls, kept for the page or platform that would, carries a note saying so. Once
/// something calls it, the note is wrong and must go.
/// </summary>
public sealed partial class KeptMemberTests
{
    const string Note = "Nothing calls this";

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
                }
                """,
            ["Page.cs"] = "static class Page { static void Click() => Shop.Buy(1); }",
        };

        Assert.Equal(["Shop.cs: Buy"], CalledYetNoted(sources));
    }

    /// <summary>Each noted member that some file names besides its own declaration, as "file: member".</summary>
    static List<string> CalledYetNoted(IReadOnlyDictionary<string, string> sources)
    {
        Dictionary<string, int> mentions = [];
        foreach (Match word in sources.Values.SelectMany(source => Word().Matches(source)))
            mentions[word.Value] = mentions.GetValueOrDefault(word.Value) + 1;

        List<string> called = [];
        foreach (var (file, source) in sources)
        {
            string[] lines = source.Split('\n');
            for (int i = 0; i < lines.Length; i++)
                if (lines[i].Contains(Note, StringComparison.Ordinal) && NotedMember(lines, i) is { } name)
                    if (mentions.GetValueOrDefault(name) > 1)
                        called.Add($"{file}: {name}");
        }
        return called;
    }

    /// <summary>The name declared by the first line below the note that is not a comment or an attribute.</summary>
    static string? NotedMember(string[] lines, int note)
    {
        for (int i = note + 1; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal) || line.StartsWith('['))
                continue;
            var declared = TypeName().Match(line) is { Success: true } type ? type : MemberName().Match(line);
            return declared.Success ? declared.Groups["name"].Value : null;
        }
        return null;
    }

    static IEnumerable<string> SourceFiles() =>
        Directory
            .EnumerateFiles(Path.Combine(Repo.Root(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    [GeneratedRegex(@"\b\w+\b")]
    private static partial Regex Word();

    [GeneratedRegex(@"\b(?:enum|class|record|struct|interface)\s+(?<name>\w+)")]
    private static partial Regex TypeName();

    /// <summary>A method's name before its parameters, else a field's or a constant's before its value or end.</summary>
    [GeneratedRegex(@"(?<name>\w+)\s*(?:<[^>()]*>)?\s*\(|(?<name>\w+)\s*(?:=|;|\{)")]
    private static partial Regex MemberName();
}
