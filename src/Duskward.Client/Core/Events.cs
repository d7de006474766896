namespace Duskward.Client.Core;

/// <summary>Raising and hearing the events of the bus.</summary>
public static class Events
{
    static EventDispatcher Bus => EventDispatcher.Instance;

    /// <summary>Raises events that carry no argument, one after the other.</summary>
    public static void Raise(params ReadOnlySpan<GameEvent> keys)
    {
        foreach (var key in keys)
            Bus.DispatchEvent(key);
    }

    /// <summary>Raises an event with its argument.</summary>
    public static void Send(GameEvent key, object? argument) => Bus.DispatchEvent(key, argument);

    /// <summary>Calls the handler on each such event for as long as <paramref name="owner"/> exists, active or not.</summary>
    public static void Listen(this Component? owner, GameEvent key, Action handler) =>
        Bus.RegisterEvent(key, _ => handler(), owner);

    /// <summary>The same, for a handler that wants the argument. <typeparamref name="T"/> must fit what is sent.</summary>
    public static void Listen<T>(this Component? owner, GameEvent key, Action<T> handler) =>
        Bus.RegisterEvent(key, argument => handler((T)argument!), owner);
}
