namespace Duskward.Engine.Scenes;

/// <summary>A piece of behaviour on a node. An exception in a callback is logged, and the frame goes on.</summary>
public abstract class Component
{
    List<Routine>? _routines;
    bool _enabled = true;
    bool _created;

    /// <summary>Raised once, after <see cref="OnDestroyed"/>: the moment to drop what was registered in its name.</summary>
    public event Action? Destroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Off stops its callbacks but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is enabled on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Callbacks.Membership Membership;

    /// <summary>
    /// Starts a routine, which runs to its first wait inside this call and stops when the node is deactivated.
    /// On an inactive node it does not start.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Node.ActiveInTree)
            return routine;
        (_routines ??= []).Add(routine);
        return routine.Begin();
    }

    /// <summary>Does one thing after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component off its node; <see cref="Node.Destroy"/> removes the node as well.</summary>
    public void Destroy()
    {
        Node.Remove(this);
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            Log.Guard(static component => component.OnDestroyed(), this);
        Log.Guard(Destroyed);
        Destroyed = null;
    }

    /// <summary>Once, when the node joins a scene, whether or not it is active.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time it starts running, inside the call that activates it.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, later, before its first frame. Components start in the order they were enabled.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Every 0.02 game seconds.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        _created = true;
        Log.Guard(static component => component.OnCreated(), this);
    }

    internal void Refresh()
    {
        if (!_created)
            return;
        bool alive = !IsDestroyed && Node.ActiveInTree;
        if (!alive)
            StopRoutines();
        if (IsRunning == (alive && _enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Callbacks.Add(this);
            Log.Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            Runtime.Current.Callbacks.Remove(this);
            Log.Guard(static component => component.OnDisabled(), this);
        }
    }
}
