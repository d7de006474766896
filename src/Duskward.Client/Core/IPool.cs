namespace Duskward.Client.Core;

/// <summary>A pool of any kind of component.</summary>
public interface IPool
{
    /// <summary>Hands out an active copy, or nothing when all that the pool may own are in use.</summary>
    Component? Get();

    /// <summary>Takes a copy back and hides it.</summary>
    void Take(Component clone);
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
