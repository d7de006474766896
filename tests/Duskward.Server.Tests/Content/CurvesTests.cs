/*
 * Checks the formula language that turns curve definitions and table templates into CSV text. Each
 * table case builds a new Curves from the same definitions, expands one table and compares either
 * the exact text or the exact fault message. Duplicate and self-calling definitions differ: they
 * must already fail in the constructor, before a table is read.
 */
using Duskward.Server.Content;

namespace Duskward.Server.Tests.Content;

public class CurvesTests
{
    const string Definitions = """
        maps = ["street", "park",]  # A comment.
        price(level) = 100
            * 1.5 ^ level
        """;

    [Theory]
    [InlineData("2 + 3 * 2 ^ 3 - 10 / 4", "23.5")]
    [InlineData("10 - 3 - 2", "5")]
    [InlineData("0.1 + 0.2 == 0.3", "1")] // Decimals are exact.
    [InlineData("1 / 3", "0.3333")]
    [InlineData("10 ^ 30 + 1", "1000000000000000000000000000001")]
    [InlineData("floor(0 - 0.5)", "-1")]
    [InlineData("23 % 20", "3")]
    [InlineData("nice(price(3))", "338")]
    [InlineData("nice(12350)", "12400")]
    [InlineData("maps[3]", "street")] // Lists start over.
    [InlineData("pad(7, 3)", "007")]
    [InlineData("if(2 <= 1, 1 / 0, 5)", "5")] // The other branch is not worked out.
    [InlineData("[for n in 1..3: [n, n * n]]", "1,1,2,4,3,9")]
    public void FormulasGiveExactValues(string formula, string expected) =>
        Assert.Equal($"{expected}\n", Expand($"{{{formula}}}"));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void LoopsNestByIndentAndLetLastsToTheEndOfItsBlock(string lineBreak)
    {
        const string table = """
            id,name
            for map in 1..2
              let first = 10 * map

              # The inner loop depends on the outer one.
              for n in 1..map
                {first + n},{maps[map]}_{n}
              {first},
            99,last
            """;

        // For map 2, first is 20, so the inner loop gives 21 and 22 and the row after it still
        // sees 20. Blank and comment lines give no row, and either line break comes out as \n.
        Assert.Equal(
            "id,name\n11,street_1\n10,\n21,park_1\n22,park_2\n20,\n99,last\n",
            Expand(table.ReplaceLineEndings(lineBreak))
        );
    }

    /// <summary>
    /// Lines and columns count from 1, blank lines and indent included: in "  {1 / n}" the slash is
    /// column 6.
    /// </summary>
    [Theory]
    [InlineData("a,b\n1,{prize(1)}", "t.csv, line 2, column 4: \"prize\" is not defined")]
    [InlineData("a\nfor n in 1..2\n  {n}\n{n}", "t.csv, line 4, column 2: \"n\" is not defined")]
    [InlineData("a\n{price(1, 2)}", "t.csv, line 2, column 2: price takes 1 values, not 2")]
    [InlineData("a\n{1 + 2\n3", "t.csv, line 2, column 7: expected }")]
    [InlineData("a\nfor n in 0..1\n  {1 / n}", "t.csv, line 3, column 6: division by zero")]
    [InlineData("a\nfor n in 5\n  {n}", "t.csv, line 2, column 10: expected a list, not \"5\"")]
    [InlineData("a\n{maps[0]}", "t.csv, line 2, column 7: a list of 2 has no position 0")]
    [InlineData("a,b,c\n\n{maps}", "t.csv, line 3, column 1: the row has 2 cells, the header 3")]
    [InlineData("a\n{price(0.5)}", "curves.txt, line 3, column 11: expected a small whole number, not 0.5")]
    public void FaultsNameTheirPlace(string table, string expected) =>
        Assert.Equal(expected, Assert.Throws<TableSourceException>(() => Expand(table)).Message);

    [Theory]
    [InlineData("a = 1\na = 2")]
    [InlineData("loop(n) = loop(n)")]
    public void ACurveIsDefinedOnceAndCannotCallItself(string definitions) =>
        Assert.Throws<TableSourceException>(() => new Curves("curves.txt", definitions));

    static string Expand(string table) => new Curves("curves.txt", Definitions).Expand("t.csv", table);
}
