namespace Duskward.Engine.Physics;

/// <summary>
/// Finds which colliders overlap. Only those with a handler are searched around, so a crowd costs nothing in itself.
/// Results come in the order in which the colliders were switched on.
/// </summary>
public sealed class Overlaps : ISystem
{
    readonly List<Activation> _active = [];
    readonly List<Activation> _listeners = [];
    readonly List<(Activation Listener, Activation Other)> _begun = [];
    readonly List<Collider> _found = [];
    readonly SweepIndex _index = new();
    long _lastActivation;

    /// <summary>Fills a list with the colliders that touch a circle right now, or only those with a tag.</summary>
    public static void InCircle(Vector2 center, float radius, List<Collider> found, string? tag = null)
    {
        var circle = Shape.Circle(center, radius);
        found.Clear();
        foreach (var entry in Runtime.Get<Overlaps>()._active)
            if (entry.Stands && (tag is null || entry.Collider.Tag == tag) && entry.Collider.Shape.Overlaps(circle))
                found.Add(entry.Collider);
    }

    internal void Add(Collider collider)
    {
        collider.Activation = ++_lastActivation;
        collider.Touching.Clear();
        _active.Add(new(collider));
    }

    void ISystem.AfterPhysicsStep()
    {
        _active.RemoveAll(static entry => !entry.Stands);
        _listeners.Clear();
        foreach (var entry in _active)
            if (entry.Collider.Listens)
                _listeners.Add(entry);
        if (_listeners.Count == 0)
            return;

        _index.Clear();
        foreach (var entry in _active)
            _index.Add(entry.Collider);
        _index.Sort();

        _begun.Clear();
        foreach (var listener in _listeners)
            FindNewContacts(listener.Collider);

        // A handler may switch off or recycle either side of a later contact.
        foreach (var (listener, other) in _begun)
            if (listener.Stands && other.Stands)
                listener.Collider.RaiseEntered(other.Collider);
    }

    void FindNewContacts(Collider listener)
    {
        _index.Find(listener.Shape, listener.Detects, _found);
        foreach (var other in _found)
            if (other.Node != listener.Node && listener.Touching.BinarySearch(other.Activation) < 0)
                _begun.Add((new(listener), new(other)));

        listener.Touching.Clear();
        foreach (var other in _found)
            listener.Touching.Add(other.Activation);
    }

    /// <summary>One unbroken spell of a collider being switched on.</summary>
    readonly struct Activation(Collider collider)
    {
        readonly long _number = collider.Activation;

        public Collider Collider { get; } = collider;

        public bool Stands => Collider.IsRunning && Collider.Activation == _number;
    }
}
