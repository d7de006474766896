namespace Duskward.Engine.Physics;

/// <summary>
/// A trigger area that follows its node's position, rotation and scale. Switching it off and on reports standing
/// overlaps again, on both sides.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Raised after the physics step in which another collider begins to overlap this one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>The centre, in the node's units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>If set, <see cref="Entered"/> tells only of colliders whose node has this tag.</summary>
    public string? Detects { get; set; }

    public string Tag => Node.Tag;

    /// <summary>New each time it is switched on, and rising in that order.</summary>
    internal long Activation { get; set; }

    /// <summary>The activations that overlapped it at the last step, rising.</summary>
    internal List<long> Touching { get; } = [];

    internal bool Listens => Entered is not null;

    internal Shape Shape
    {
        get
        {
            var matrix = Node.WorldMatrix;
            var (x, y) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
            var scale = new Vector2(x.Length(), y.Length());
            var (extents, radius) = Measure(scale);
            return new(Vector2.Transform(Offset, matrix), scale.X > 0 ? x / scale.X : Vector2.UnitX, extents, radius);
        }
    }

    internal void RaiseEntered(Collider other) => Log.Guard(Entered, other);

    /// <summary>The half size of the core box, and how far the shape reaches beyond it, in world units.</summary>
    protected abstract (Vector2 Extents, float Radius) Measure(Vector2 scale);

    protected sealed override void OnEnabled() => Runtime.Get<Overlaps>().Add(this);

    protected sealed override void OnDestroyed() => Entered = null;
}
