namespace Duskward.Rules.Tables;

/// <summary>A store that one comma-separated balance table is loaded into.</summary>
public abstract class Table(string name)
{
    /// <summary>The name the table travels under, and its file name in <c>content/tables</c>.</summary>
    public string Name => name;

    /// <summary>
    /// Replaces the rows. The first line is the header, whose every column some row must read; cells are neither quoted
    /// nor trimmed.
    /// </summary>
    public void Load(string text)
    {
        Clear();
        string[] lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var header = new Header(name, lines.Length > 0 ? lines[0].Split(',') : []);
        for (int row = 1; row < lines.Length; row++)
            Add(new RowReader(header, row, lines[row].Split(',')));
        if (lines.Length > 1)
            header.CheckEveryColumnRead();
    }

    protected abstract void Clear();

    protected abstract void Add(RowReader reader);
}
