/*
 * Holds the wire's names against a list kept in the repository, and tests on small records how
 * such a list is written and compared. WireNames turns paths into lines, one for each body, answer
 * and member, and Changes marks a line that has gone with "-" and a new one with "+".
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Duskward.Rules.Wire;
using Duskward.Tools.Check.Wire;

namespace Duskward.Tools.Tests.Check;

public sealed class WireNamesTests
{
    [Fact]
    public void TheWireKeepsTheNamesOfItsList()
    {
        string[] listed = File.ReadAllLines(Path.Combine(Repo.Root(), WireNames.ListPath));
        var changes = WireNames.Changes(listed, WireNames.OfAll());
        Assert.True(
            changes.Count == 0,
            $"The wire's names are not those of {WireNames.ListPath}:\n{string.Join('\n', changes)}\n{WireNames.HowToWrite}"
        );
    }

    [Fact]
    public void AMemberRenamedOnBothSidesChangesItsLineAndNestedRecordsAreListed()
    {
        // Both records call the member Guild in C#, and only the JSON name differs, so the change
        // shows that the lines follow the name on the wire.
        var before = WireNames.Of([new WirePath<Empty, Board<Row>>("board/get")]);
        var after = WireNames.Of([new WirePath<Empty, Board<RenamedRow>>("board/get")]);

        // "[]" marks the items of a list and "{}" the values of a map. An int is a number, but a
        // BigInteger is listed as digits.
        Assert.Equal(
            [
                "board/get body: record",
                "board/get answer: record",
                "board/get answer Rows: list",
                "board/get answer Rows[]: record",
                "board/get answer Rows[].Level: number",
                "board/get answer Rows[].guild: text",
                "board/get answer Totals: map",
                "board/get answer Totals{}: digits",
            ],
            before
        );
        Assert.Equal(
            ["- board/get answer Rows[].guild: text", "+ board/get answer Rows[].guildName: text"],
            WireNames.Changes(before, after)
        );
    }

    public sealed record Board<TRow>(IReadOnlyList<TRow> Rows, Dictionary<string, BigInteger> Totals);

    public sealed record Row([property: JsonPropertyName("guild")] string Guild, int Level);

    public sealed record RenamedRow([property: JsonPropertyName("guildName")] string Guild, int Level);
}
