namespace Duskward.Client.Core;

/// <summary>A component that hears events for as long as it exists.</summary>
public abstract class GameComponent : Component
{
    protected void Listen(GameEvent key, Action handler) => Events.Listen(this, key, handler);

    protected void Listen<T>(GameEvent key, Action<T> handler) => Events.Listen(this, key, handler);

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => signal.Listen(this, handler);
}
