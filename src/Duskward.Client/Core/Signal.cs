namespace Duskward.Client.Core;

/// <summary>
/// An event whose handlers go when their owner is destroyed. Handlers run in order inside <see cref="Raise"/>, as they
/// stood when it began; one that throws cuts off the rest, and the error reaches the sender.
/// </summary>
public sealed class Signal<T>
{
    Subscription[] _chain = [];

    /// <param name="owner">The component whose life bounds the handler's; none for one that stays for good.</param>
    public void Listen(Component? owner, Action<T> handler)
    {
        if (owner is { IsDestroyed: true })
            return;
        _chain = [.. _chain, new(owner, handler)];
        owner?.Destroyed += DropOrphans;
    }

    /// <summary>Removes the handler's last occurrence, if it has one.</summary>
    public void Remove(Action<T> handler)
    {
        int last = Array.FindLastIndex(_chain, subscription => subscription.Handler == handler);
        if (last < 0)
            return;
        _chain[last].Owner?.Destroyed -= DropOrphans;
        _chain = [.. _chain[..last], .. _chain[(last + 1)..]];
    }

    public void Raise(T argument)
    {
        foreach (var subscription in _chain)
            if (!subscription.IsOrphan)
                subscription.Handler(argument);
    }

    void DropOrphans() => _chain = Array.FindAll(_chain, static subscription => !subscription.IsOrphan);

    readonly record struct Subscription(Component? Owner, Action<T> Handler)
    {
        // A branch is destroyed from the leaves up, so a node can be gone while its components still wait their turn.
        public bool IsOrphan => Owner is { IsDestroyed: true } or { Node.IsDestroyed: true };
    }
}
