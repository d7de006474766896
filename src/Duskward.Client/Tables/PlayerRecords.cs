namespace Duskward.Client.Tables;

/// <summary>The player's record for each row of a table, in table order.</summary>
sealed class PlayerRecords<TKey, TRecord>
    where TKey : notnull
    where TRecord : class
{
    readonly OrderedDictionary<TKey, TRecord> _records = [];
    readonly IEnumerable<TKey> _keys;
    readonly Func<TKey, TRecord> _blank;

    /// <param name="keys">A query over the table, run again at every reset.</param>
    /// <param name="blank">Makes the record of something that the player has nothing of.</param>
    public PlayerRecords(IEnumerable<TKey> keys, Func<TKey, TRecord> blank)
    {
        (_keys, _blank) = (keys, blank);
        Reset();
    }

    public IReadOnlyList<TRecord> All => _records.Values;

    public TRecord this[TKey key]
    {
        get => _records[key];
        set => _records[key] = value;
    }

    public TRecord? Find(TKey key) => _records.GetValueOrDefault(key);

    public void Reset()
    {
        _records.Clear();
        foreach (var key in _keys)
            _records.TryAdd(key, _blank(key));
    }
}
