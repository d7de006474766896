namespace Duskward.Client.Core;

/// <summary>Copies of one template that are hidden and used again instead of being destroyed.</summary>
/// <param name="name">Also the name of every copy's node, so that a copy knows its way back.</param>
/// <param name="capacity">The most copies the pool may own; 0 or less for no limit.</param>
public sealed class Pool<T>(string name, Template source, int capacity, Node? container) : IPool<T>
    where T : Component
{
    readonly List<T> _clones = [];
    readonly HashSet<T> _busy = [];

    public string Name => name;

    bool IsFull => capacity > 0 && _clones.Count >= capacity;

    public T? Get()
    {
        if ((FindFree() ?? (IsFull ? null : Make())) is not { } clone)
            return null;
        _busy.Add(clone);
        clone.Node.Active = true;
        (clone as IPoolObject)?.OnGettingFromPool();
        return clone;
    }

    Component? IPool.Get() => Get();

    /// <summary>A copy from elsewhere is adopted while there is room, and otherwise left as it is.</summary>
    public void Take(Component clone)
    {
        if ((clone as T ?? clone.Node.Get<T>()) is { IsDestroyed: false } copy && (_busy.Remove(copy) || Adopt(copy)))
            copy.Node.Active = false;
    }

    /// <summary>A pool without a bound has no number to fill to, and makes none.</summary>
    public void NonLazy()
    {
        while (_clones.Count < capacity)
            Make();
    }

    T? FindFree()
    {
        if (_clones.RemoveAll(static clone => clone.IsDestroyed) > 0)
            _busy.RemoveWhere(static clone => clone.IsDestroyed);
        foreach (var clone in _clones)
            if (!_busy.Contains(clone))
                return clone;
        return null;
    }

    T Make()
    {
        var node = source.Build();
        var clone =
            node.Get<T>() ?? throw new InvalidOperationException($"Template {source.Key} has no {typeof(T).Name}.");
        (node.Name, node.Active) = (name, false);
        node.SetParent(container);
        _clones.Add(clone);
        (clone as IPoolObject)?.OnCreatedInPool();
        return clone;
    }

    bool Adopt(T stranger)
    {
        if (IsFull || _clones.Contains(stranger))
            return false;
        stranger.Node.SetParent(container, keepWorldPose: true);
        _clones.Add(stranger);
        return true;
    }
}
