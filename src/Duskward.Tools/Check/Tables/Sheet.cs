using System.Text.RegularExpressions;

namespace Duskward.Tools.Check.Tables;

/// <summary>A table's rows as plain cells under their headings. Rows are numbered as they stand once loops are expanded.</summary>
sealed record Sheet(string File, string[] Header, IReadOnlyList<(int Number, string[] Cells)> Rows)
{
    public static Sheet Parse(string file, string text)
    {
        string[][] lines =
        [
            .. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(',')),
        ];
        return new(file, lines.FirstOrDefault([]), [.. lines.Index().Skip(1)]);
    }

    /// <summary>The cells of every column whose whole heading matches a regular expression.</summary>
    public IEnumerable<Mention> this[string headings] =>
        ColumnsOf(headings).SelectMany(column => Rows.Select(row => CellAt(row, column)));

    /// <summary>Each cell under those headings, with the one to its right.</summary>
    public IEnumerable<(Mention Left, Mention Right)> Pairs(string headings) =>
        ColumnsOf(headings).SelectMany(column => Rows.Select(row => (CellAt(row, column), CellAt(row, column + 1))));

    public Sheet Where(string heading, params string[] values) => Where(heading, values.Contains);

    public Sheet Where(string heading, Func<string, bool> admits)
    {
        int column = ColumnsOf(heading)[0];
        return this with { Rows = [.. Rows.Where(row => admits(row.Cells[column]))] };
    }

    public IEnumerable<Sheet> GroupBy(string heading)
    {
        int column = ColumnsOf(heading)[0];
        return Rows.GroupBy(row => row.Cells[column], (_, rows) => this with { Rows = [.. rows] });
    }

    public Stock Ids(string heading) =>
        Stock.Of($"in {File}, column {heading}", this[heading].Select(cell => cell.Value));

    Mention CellAt((int Number, string[] Cells) row, int column) =>
        new(row.Cells[column], $"{File}, row {row.Number}, column {column + 1} ({Header[column]})");

    /// <summary>Throws when none matches: a rule must not fall silent because its column was renamed.</summary>
    int[] ColumnsOf(string headings)
    {
        var pattern = new Regex($"^({headings})$", RegexOptions.IgnoreCase);
        int[] columns = [.. Enumerable.Range(0, Header.Length).Where(column => pattern.IsMatch(Header[column]))];
        return columns.Length > 0 ? columns : throw new InvalidDataException($"{File} has no column \"{headings}\".");
    }
}
