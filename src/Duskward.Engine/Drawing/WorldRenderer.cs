namespace Duskward.Engine.Drawing;

/// <summary>
/// Anything drawn in the world: by layer, then by order, then from the far side (high y) to the near. Derive from it
/// for effects that draw their own shapes.
/// </summary>
public abstract class WorldRenderer : Component, ITinted
{
    public WorldLayer Layer { get; set; } = WorldLayer.Actors;

    /// <summary>Higher is drawn later within the layer, whatever the height.</summary>
    public int Order { get; set; }

    /// <summary>The node whose y decides the depth, if not its own: the feet of a body that leaps.</summary>
    public Node? SortAnchor { get; set; }

    /// <summary>Off stops only the drawing.</summary>
    public bool Visible { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>The radius, in the node's units, that holds all it draws. Beyond the view by more, it is skipped.</summary>
    protected internal virtual float Reach => float.PositiveInfinity;

    /// <summary>Its place in the view's list while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>Breaks ties, so that equals never flicker: what was made later is drawn later.</summary>
    internal long Serial { get; } = Runtime.Get<WorldView>().NextSerial();

    /// <summary>
    /// Draws in the node's own space, y up. It may be called at any rate or never, so it must change nothing.
    /// </summary>
    protected internal abstract void Draw(Painter painter);

    protected sealed override void OnEnabled()
    {
        Runtime.Get<WorldView>().Add(this);
        OnShown();
    }

    protected sealed override void OnDisabled()
    {
        Runtime.Get<WorldView>().Remove(this);
        OnHidden();
    }

    /// <summary>Stands in for <see cref="Component.OnEnabled"/>.</summary>
    protected virtual void OnShown() { }

    /// <summary>Stands in for <see cref="Component.OnDisabled"/>.</summary>
    protected virtual void OnHidden() { }
}
