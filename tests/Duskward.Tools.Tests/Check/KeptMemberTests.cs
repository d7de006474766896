/*
 * Holds the notes on uncalled members against the code in two ways, and tests both ways on small
 * fixtures. UnusedMembers judges compiled assemblies. CalledYetNoted judges source text: CodeOf
 * strips comments and strings, the names left are counted, and a noted name with more mentions
 * than declarations is reported as called. That scan goes by name alone across all the sources, so
 * members of the same name share their counts. The class Unused at the end is the compiled
 * fixture, and its members are used or left alone on purpose.
 */
using System.Text;
using System.Text.RegularExpressions;
using Duskward.Tools.Check;
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Tests.Check;

/// <summary>
/// A member that nothing in this game calls, kept for the page or platform that would, carries a note saying so (see
/// <see cref="KeptNotes"/>). Once something in the game calls one, the note is wrong and must go. The compiled code tells
/// of methods, properties and fields; the sources, of the constants and types that a note names.
/// </summary>
public sealed partial class KeptMemberTests
{
    [Fact]
    public void NoNoteSitsOnAMethodOrPropertyThatSomethingCalls() =>
        Assert.Empty(UnusedMembers.CalledYetNoted(Repo.Root(), UnusedMembers.Ours));

    [Fact]
    public void NoNoteSitsOnAnyOtherMemberThatSomethingNames()
    {
        // The names that the compiled check can judge. These calls return public members only, and
        // constants are left out because the compiler copies their values into the code that uses
        // them, where no read is left to find. Constants, types and members that are not public
        // thus stay with the text scan.
        var checkedByCode = UnusedMembers
            .Ours.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods()
                    .Concat<System.Reflection.MemberInfo>(type.GetProperties())
                    .Concat(type.GetFields().Where(field => !field.IsLiteral))
            )
            .Select(member => member.Name)
            .ToHashSet();
        // An entry reads "file: member", so the second part is the name. In an entry that ends in
        // "is not declared here" that part is no member's name, so the filter keeps it as wrong.
        string[] wrong =
        [
            .. CalledYetNoted(SourceFiles().ToDictionary(file => file, File.ReadAllText))
                .Where(found => !checkedByCode.Contains(found.Split(": ")[1])),
        ];
        Assert.Empty(wrong);
    }

    [Fact]
    public void AnUnusedMemberWithoutANoteIsAFaultAndOneWithANoteOrACallerIsNot()
    {
        // This text only supplies the notes, while the members come from the compiled Unused
        // class. Kept has a note here and is therefore missing from the faults expected below.
        string source = """
            public static class Unused
            {
                // Nothing calls this: kept for the page that would.
                public static void Kept() { }
            }
            """;
        // The check covers the whole test assembly, so its faults are narrowed to places that
        // begin with the name of Unused, which takes in the nested Fields too.
        string[] faults =
        [
            .. UnusedMembers
                .Check(new Dictionary<string, string> { ["Unused.cs"] = source }, [], [Fixture])
                .Select(fault => fault.Place)
                .Where(place => place.StartsWith(typeof(Unused).FullName!, StringComparison.Ordinal)),
        ];
        // A test that names a member without calling it, as here, calls nothing.
        Assert.Equal(
            [
                $"{typeof(Unused).FullName}.Caller",
                $"{typeof(Unused).FullName}.{nameof(Unused.Forgotten)}(Int32)",
                $"{typeof(Unused).FullName}.{nameof(Unused.Restart)}()",
                $"{typeof(Unused.Fields).FullName}.{nameof(Unused.Fields.Written)}",
            ],
            faults
        );
    }

    static readonly System.Reflection.Assembly Fixture = typeof(Unused).Assembly;

    [Fact]
    public void ANoteOnACalledMemberIsFoundAndOneOnAnUncalledMemberIsNot()
    {
        // Buy is called from another file, Limit is read by Price, and Sell is called inside an
        // interpolated string, so their notes are wrong. Lend is not reported: one mention is mere
        // text in a string, and the other two are its declarations in Shop and Other. Price and
        // Close are only declared, and Gone is noted but not declared at all.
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
        // All the sources are counted before any note is judged, since the caller may stand in a
        // file that comes later.
        foreach (string text in code.Values)
        {
            foreach (Match word in Word().Matches(text))
                mentions[word.Value] = mentions.GetValueOrDefault(word.Value) + 1;
            foreach (string line in text.Split('\n'))
                if (KeptNotes.Declared(line) is { } name)
                    declarations[name] = declarations.GetValueOrDefault(name) + 1;
        }
        // A declaration mentions its own name, so equal counts mean that nothing uses it. In the
        // test above Buy has 2 mentions and 1 declaration and is called; Lend has 2 of each and is
        // not.
        bool IsCalled(string name) => mentions.GetValueOrDefault(name) > declarations.GetValueOrDefault(name);

        List<string> called = [];
        foreach (var (file, source) in sources)
        {
            // The notes are comments, which CodeOf removes, so they are read from the untouched
            // source. The declarations come from the stripped code, where a comment or string
            // cannot pass for one.
            string[] lines = source.Split('\n');
            var declaredHere = code[file].Split('\n').Select(KeptNotes.Declared).OfType<string>().ToHashSet();
            for (int i = 0; i < lines.Length; i++)
            {
                if (!KeptNotes.IsComment(lines[i]))
                    continue;
                // A note for several members lists their names, so a name that has gone from the
                // file can be reported. A note for one lists none, and its member is looked up
                // from the lines around it, as with Buy, where a summary and an attribute stand
                // between.
                if (lines[i].Contains(KeptNotes.Several, StringComparison.Ordinal))
                {
                    foreach (string name in KeptNotes.NamesIn(lines, i))
                        if (!declaredHere.Contains(name))
                            called.Add($"{file}: {name} is not declared here");
                        else if (IsCalled(name))
                            called.Add($"{file}: {name}");
                }
                else if (
                    lines[i].Contains(KeptNotes.One, StringComparison.Ordinal)
                    && KeptNotes.NotedMember(lines, i) is { } name
                )
                {
                    if (IsCalled(name))
                        called.Add($"{file}: {name}");
                }
            }
        }
        return called;
    }

    /// <summary>The source without its comments and the text of its strings, so that only code names a member.</summary>
    static string CodeOf(string source)
    {
        StringBuilder code = new(source.Length);
        // Holes can nest, since a hole may contain another interpolated string, so the innermost
        // one is on top.
        Stack<int> holes = []; // The brace depth at which each open interpolation's string resumes.
        int depth = 0;
        for (int i = 0; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '/' && i + 1 < source.Length && source[i + 1] == '/')
            {
                // The loop stops on the line break, which the outer loop then steps over, so it is
                // added by hand. Without it two lines would merge, and declarations are read line
                // by line.
                while (i < source.Length && source[i] != '\n')
                    i++;
                code.Append('\n');
            }
            else if (c == '\'' && i + 2 < source.Length)
            {
                // Moves to the closing quote: two on for 'x', three on for an escape such as '\n'.
                // Otherwise a quote or brace held as a character would be taken for the start of a
                // string or block.
                i += source[i + 1] == '\\' ? 3 : 2;
                code.Append(' ');
            }
            else if (c == '"' || (c is '$' or '@' && i + 1 < source.Length && source[i + 1] is '"' or '$' or '@'))
            {
                // The skip ends at the string's end or at the brace that opens a hole. In a hole
                // this loop reads on as in any code, so the names there count, and the depth
                // pushed tells which closing brace ends it.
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
                // Only the brace at the hole's own depth closes it. In $"{new { A = 1 }}" the hole
                // is at depth 1 and the inner block at 2, so the first closing brace is code and
                // the second resumes the string.
                if (holes.Count > 0 && holes.Peek() == depth)
                {
                    holes.Pop();
                    depth--;
                    // The rest of the string may open a further hole, which is pushed in the same
                    // way.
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
            // The marks before the quote may come in either order. The loop leaves i on the
            // opening quote.
            for (; source[i] != '"'; i++)
                (interpolated, verbatim) = (interpolated || source[i] == '$', verbatim || source[i] == '@');
            // A raw string is dropped whole, up to the last of the next three quotes. If it is not
            // closed, the rest of the source is dropped.
            if (source.AsSpan(i).StartsWith("\"\"\""))
            {
                int end = source.IndexOf("\"\"\"", i + 3, StringComparison.Ordinal);
                resumes = false;
                return end < 0 ? source.Length - 1 : end + 2;
            }
        }
        // Steps first over the opening quote, or over the brace that closed the hole.
        for (i++; i < source.Length; i++)
        {
            char c = source[i];
            // Skips the character after a backslash, so that \" does not end the string. In a
            // verbatim string the backslash is plain and a doubled quote is the escape. An
            // ordinary string also stops at a line break, so an unclosed one costs no more than
            // its line.
            if (c == '\\' && !verbatim)
                i++;
            else if (c == '"' && verbatim && i + 1 < source.Length && source[i + 1] == '"')
                i++;
            else if (c == '"' || c == '\n' && !verbatim)
                break;
            else if (interpolated && c == '{')
            {
                // A doubled brace is text, and a single one opens a hole: in $"a{{b{c}" the skip
                // stops at the brace before c.
                if (i + 1 < source.Length && source[i + 1] == '{')
                    i++;
                else
                {
                    resumes = true;
                    return i;
                }
            }
        }
        // If the source ended first, i equals its length, and the caller's loop ends too.
        resumes = false;
        return i;
    }

    /// <summary>
    /// Only src is read, so the sample notes in these tests are not taken for real ones. The obj
    /// folders hold what the build generates.
    /// </summary>
    static IEnumerable<string> SourceFiles() =>
        Directory
            .EnumerateFiles(Path.Combine(Repo.Root(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    /// <summary>
    /// Takes whole words, so a mention of Seller does not count for Sell.
    /// </summary>
    [GeneratedRegex(@"\b\w+\b")]
    private static partial Regex Word();
}

/// <summary>
/// Members that nothing calls or reads, one that a note keeps, and ones that something calls or reads: a field that is
/// only written is as good as absent.
/// </summary>
public static class Unused
{
    public static void Forgotten(int times) { }

    public static void Restart() { }

    public static void Kept() { }

    public static void Called() { }

    /// <summary>
    /// Nothing reads this property, so it is a fault itself, yet whatever its getter uses counts as
    /// used.
    /// </summary>
    public static int Caller
    {
        get
        {
            // Read is read and Written only assigned, so Written alone is among the expected
            // faults.
            new Fields().Written = new Fields().Read;
            // Called is handed over as a delegate and not called directly, which must count as a
            // use.
            return Calls(Called);
        }
    }

    static int Calls(Action action) => action.Method.Name.Length;

    public sealed class Fields
    {
        public int Written;
        public int Read;
    }
}
