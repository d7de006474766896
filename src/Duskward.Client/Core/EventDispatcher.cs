namespace Duskward.Client.Core;

/// <summary>The event bus: one <see cref="Signal{T}"/> for each key. <see cref="Events"/> is its short form.</summary>
public sealed class EventDispatcher : PlainSingleton<EventDispatcher>
{
    // One for each value up to the highest, since a key left out of the numbering would shift every key after it.
    readonly Signal<object?>[] _signals =
    [
        .. Enumerable.Range(0, (int)Enum.GetValues<GameEvent>().Max() + 1).Select(_ => new Signal<object?>()),
    ];

    /// <param name="owner">Whose destruction drops the handler; by default the component that it is a method of.</param>
    public void RegisterEvent(GameEvent key, Action<object?> handler, Component? owner = null) =>
        _signals[(int)key].Listen(owner ?? handler.Target as Component, handler);

    // Nothing calls this: every handler lives as long as its scene; kept for a handler that must leave sooner.
    public void UnregisterEvent(GameEvent key, Action<object?> handler) => _signals[(int)key].Remove(handler);

    public void DispatchEvent(GameEvent key, object? argument = null) => _signals[(int)key].Raise(argument);
}
