namespace Duskward.Engine.Drawing;

/// <summary>Keeps shaders and filters by key, starting afresh when an animated value has filled it.</summary>
sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    const int Capacity = 1024;

    readonly Dictionary<TKey, TValue> _values = [];

    public TValue this[TKey key]
    {
        get
        {
            if (_values.TryGetValue(key, out var value))
                return value;

            if (_values.Count >= Capacity)
            {
                foreach (var old in _values.Values)
                    old.Dispose();
                _values.Clear();
            }
            return _values[key] = create(key);
        }
    }
}
