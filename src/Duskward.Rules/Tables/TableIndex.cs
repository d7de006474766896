namespace Duskward.Rules.Tables;

/// <summary>A table's rows grouped by a column; each group keeps file order unless given another.</summary>
public sealed class TableIndex<TKey, TRow>(ListTable<TRow> table, Func<TRow, TKey> keyOf, Func<TRow, int>? orderBy)
    where TKey : notnull
{
    Dictionary<TKey, TRow[]> _groups = [];
    volatile int _version;

    /// <summary>The rows with this key; empty when there are none.</summary>
    public IReadOnlyList<TRow> this[TKey key]
    {
        get
        {
            if (_version != table.Version)
            {
                IEnumerable<TRow> rows = orderBy is null ? table : table.OrderBy(orderBy);
                _groups = rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToArray());
                _version = table.Version;
            }
            return _groups.GetValueOrDefault(key) ?? [];
        }
    }

    /// <summary>The first row with this key, if any.</summary>
    public TRow? Find(TKey key) => this[key] is [var first, ..] ? first : default;
}
