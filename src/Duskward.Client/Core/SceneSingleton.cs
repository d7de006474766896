namespace Duskward.Client.Core;

/// <summary>A component that exists once and lives as long as its scene. A second one destroys its own node.</summary>
public abstract class SceneSingleton<T> : GameComponent
    where T : SceneSingleton<T>, new()
{
    /// <summary>The scene's instance; a scene that has none gets a bare new one.</summary>
    public static T Instance =>
        Existing ?? (Registry.Instance = SceneManager.Find<T>() ?? Node.Create(typeof(T).FullName!).Add<T>());

    /// <summary>The instance if there is one, for callers that also run in scenes without it.</summary>
    public static T? Existing => Registry.Instance.Alive();

    static Slot Registry => Runtime.Get<Slot>();

    protected sealed override void OnCreated()
    {
        if (Existing is { } first && first != this)
        {
            Node.Destroy();
            return;
        }
        Registry.Instance = (T)this;
        OnRegistered();
    }

    /// <summary>The creation step of the one instance; a duplicate never gets this far.</summary>
    protected virtual void OnRegistered() { }

    sealed class Slot
    {
        public T? Instance;
    }
}
