namespace Duskward.Rules.Tables;

/// <summary>A table's rows grouped by a column; each group keeps file order.</summary>
public sealed class TableIndex<TKey, TRow>(ListTable<TRow> table, Func<TRow, TKey> keyOf)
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
                _groups = table.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToArray());
                _version = table.Version;
            }
            return _groups.GetValueOrDefault(key) ?? [];
        }
    }

    /// <summary>The first row with this key, if any.</summary>
    public TRow? Find(TKey key) => this[key] is [var first, ..] ? first : default;
}
