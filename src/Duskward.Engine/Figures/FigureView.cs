using Duskward.Engine.Drawing;
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Figures;

/// <summary>
/// A live figure inside the interface, played on real time. Its drawing is fitted into the widget and stands on the
/// bottom edge; a negative x scale turns it round.
/// </summary>
public class FigureView : Widget, ITinted
{
    public FigureView(string? modelKey = null, string clip = "idle")
    {
        if (modelKey is not null)
            Show(modelKey, clip);
    }

    public Figure Figure { get; } = new();

    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>Enlarges the figure around its foot, beyond the size that fits.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Changes the skin and plays a clip, unless that is playing already.</summary>
    public void Show(string modelKey, string clip = "idle")
    {
        Figure.Model = FigureModel.Find(modelKey);
        Figure.Play(clip);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Figure.Model is not { } model)
            return;

        var room = Padding.Shrink(Area);
        var scale = MathF.Min(room.Width / model.Size.X, room.Height / model.Size.Y);
        painter.Save();
        painter.Translate(
            new Vector2(room.MidX, room.Bottom) + (model.Foot - model.Size * new Vector2(0.5f, 1)) * scale
        );
        painter.Scale(scale * Zoom, scale * Zoom);
        Figure.Draw(painter, Color, Grey);
        painter.Restore();
    }

    protected internal override bool Advance()
    {
        if (ActiveInTree)
            Figure.Advance(Time.RealDelta);
        return ActiveInTree;
    }

    protected override void OnActiveInTreeChanged()
    {
        base.OnActiveInTreeChanged();
        if (ActiveInTree)
            Animate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Figure.DropHandlers();
    }
}
