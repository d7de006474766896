namespace Duskward.Engine;

/// <summary>At most one object per type, found at the cost of an array read.</summary>
public sealed class TypeMap
{
    static int _slotCount;

    object?[] _values = new object?[64];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _values.Length ? (T?)_values[Slot<T>.Index] : null;

    public T Set<T>(T value)
        where T : class
    {
        if (Slot<T>.Index >= _values.Length)
            Array.Resize(ref _values, Slot<T>.Index * 2);
        _values[Slot<T>.Index] = value;
        return value;
    }

    /// <summary>Forgets every object that is a <typeparamref name="TKind"/>.</summary>
    public void RemoveAll<TKind>()
    {
        for (int i = 0; i < _values.Length; i++)
            if (_values[i] is TKind)
                _values[i] = null;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
