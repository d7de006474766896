namespace Duskward.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it, and the engine's static classes all speak to that thread's
/// runtime, so several games can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? _current;

    readonly TypeMap _services = new();
    readonly List<ISystem> _systems = [];
    readonly MainThread _mainThread = new();

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new();
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool Exists => _current is not null;

    public RuntimeOptions Options { get; }

    internal FrameClock Clock { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Set(new T());

    public static T? Find<T>()
        where T : class => Current._services.Find<T>();

    /// <summary>Supplies or replaces a service.</summary>
    public static T Set<T>(T service)
        where T : class
    {
        if (Find<T>() is ISystem replaced)
            Current._systems.Remove(replaced);
        if (service is ISystem system)
            Current._systems.Add(system);
        return Current._services.Set(service);
    }

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Simulates one frame: a sixtieth of a real second.</summary>
    public void Step()
    {
        using var scope = _mainThread.Enter();
        Clock.BeginFrame();
        _mainThread.RunPosted();
        Callbacks.StartPending();
        while (Clock.BeginPhysicsStep())
        {
            Callbacks.Run(Phase.PhysicsStep);
            EachSystem(static system => system.AfterPhysicsStep());
            Callbacks.StartPending();
        }
        Callbacks.Run(Phase.Frame);
        Routines.Resume(endOfFrame: false);
        EachSystem(static system => system.OnFrame());
        Callbacks.StartPending();
        Callbacks.Run(Phase.LateFrame);
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>Runs code from outside the frame, such as input, so that tasks it starts resume on the main thread.</summary>
    public void Invoke(Action action)
    {
        using var scope = _mainThread.Enter();
        Log.Guard(action);
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Invoke(App.RaiseQuitting);
        Invoke(SceneManager.UnloadEverything);
        EachSystem(static system => system.OnShutdown());
        _current = null;
    }

    void EachSystem(Action<ISystem> call)
    {
        for (int i = 0; i < _systems.Count; i++)
            Log.Guard(call, _systems[i]);
    }
}
