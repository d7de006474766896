namespace Duskward.Rules.Tables;

/// <summary>Rows in file order, each under a unique key.</summary>
public sealed class KeyedTable<TKey, TRow>(string name, Func<RowReader, TRow> read, Func<TRow, TKey> keyOf)
    : ListTable<TRow>(name, read)
    where TKey : notnull
    where TRow : class
{
    readonly Dictionary<TKey, TRow> _byKey = [];

    /// <summary>The row of a key that must exist; use <see cref="Find"/> for one that may not.</summary>
    public TRow this[TKey key] => Find(key) ?? throw new KeyNotFoundException($"Table {Name} has no row \"{key}\".");

    public TRow? Find(TKey key) => _byKey.GetValueOrDefault(key);

    public bool ContainsKey(TKey key) => _byKey.ContainsKey(key);

    protected override void Clear()
    {
        base.Clear();
        _byKey.Clear();
    }

    protected override void Add(RowReader reader)
    {
        base.Add(reader);
        TRow row = At(Count - 1);
        if (!_byKey.TryAdd(keyOf(row), row))
            throw reader.FaultInFirstRead($"the key \"{keyOf(row)}\" is used twice");
    }
}
