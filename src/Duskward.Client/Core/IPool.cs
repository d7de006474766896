namespace Duskward.Client.Core;

/// <summary>A pool of any kind of component.</summary>
public interface IPool
{
    /// <summary>The pool's key in the scene's pools, and the name of each of its copies.</summary>
    string Name { get; }

    /// <summary>Hands out an active copy, or nothing when all that the pool may own are in use.</summary>
    Component? Get();

    /// <summary>Takes a copy back and hides it.</summary>
    void Take(Component clone);

    /// <summary>Makes, hidden, every copy that the pool may own, so that none has to be made in the middle of a fight.</summary>
    void NonLazy();
}

/// <summary>A pool whose copies are <typeparamref name="T"/>.</summary>
public interface IPool<out T> : IPool
    where T : Component
{
    /// <inheritdoc cref="IPool.Get"/>
    new T? Get();
}

/// <summary>A pooled component that wants to know what happens to it.</summary>
public interface IPoolObject
{
    void OnCreatedInPool() { }

    void OnGettingFromPool() { }
}
