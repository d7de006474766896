using Duskward.Engine.Drawing;

namespace Duskward.Engine.Figures;

/// <summary>Stands a figure in the world with its foot on the node, and plays it on game time.</summary>
public sealed class FigureRenderer : WorldRenderer
{
    public FigureRenderer() { }

    public FigureRenderer(string modelKey) => Figure.Model = FigureModel.Find(modelKey);

    public Figure Figure { get; } = new();

    /// <summary>Plays at the same pace whatever the game's speed.</summary>
    public bool RealTime { get; set; }

    protected internal override float Reach => (Figure.Model?.Size.Length() ?? 0) / FigureModel.PixelsPerUnit;

    /// <summary>Where a part's joint is now, in the world.</summary>
    public Vector2 JointOf(string part) =>
        Node.ToWorld(Figure.JointOf(part) * new Vector2(1, -1) / FigureModel.PixelsPerUnit);

    protected internal override void OnFrame() => Figure.Advance(RealTime ? Time.RealDelta : Time.Delta);

    protected internal override void Draw(Painter painter)
    {
        painter.UsePixels(FigureModel.PixelsPerUnit);
        Figure.Draw(painter, Color);
    }

    protected override void OnDestroyed() => Figure.DropHandlers();
}
