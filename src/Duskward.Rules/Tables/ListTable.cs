using System.Collections;

namespace Duskward.Rules.Tables;

/// <summary>Rows in file order.</summary>
public class ListTable<TRow>(string name, Func<RowReader, TRow> read) : Table(name), IReadOnlyList<TRow>
{
    readonly List<TRow> _rows = [];

    public int Count => _rows.Count;

    /// <summary>Rises with every load, so that an index knows when it is stale.</summary>
    internal int Version { get; private set; }

    TRow IReadOnlyList<TRow>.this[int position] => _rows[position];

    /// <summary>The row at a position in the file, counted from 0.</summary>
    public TRow At(int position) => _rows[position];

    /// <summary>Groups the rows by a column, for lookups that run often. Follows reloads.</summary>
    public TableIndex<TKey, TRow> IndexBy<TKey>(Func<TRow, TKey> key, Func<TRow, int>? orderBy = null)
        where TKey : notnull => new(this, key, orderBy);

    public List<TRow>.Enumerator GetEnumerator() => _rows.GetEnumerator();

    IEnumerator<TRow> IEnumerable<TRow>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void Clear()
    {
        _rows.Clear();
        Version++;
    }

    protected override void Add(RowReader reader) => _rows.Add(read(reader));
}
