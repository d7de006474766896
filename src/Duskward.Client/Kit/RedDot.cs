using SkiaSharp;

namespace Duskward.Client;

/// <summary>The mark of something waiting. It starts inactive.</summary>
public sealed class RedDot : Widget
{
    const float Radius = 10;

    public RedDot() => this.Named("dot").Sized(2 * Radius).At(Anchor.TopRight, -5, -5).Inactive();

    protected override void Paint(Painter painter) => painter.DrawBaked(PaintDot, Area);

    static void PaintDot(Painter painter, SKRect area)
    {
        painter.Canvas.DrawCircle(Radius, Radius, Radius + 1.5f, painter.Fill(Theme.Ink));
        painter.Canvas.DrawCircle(Radius, Radius, Radius - 1, painter.Fill(Theme.Alert));
        painter.Canvas.DrawCircle(
            Radius * 0.7f,
            Radius * 0.66f,
            Radius * 0.28f,
            painter.Fill(Color.White.WithAlpha(0.75f))
        );
    }
}

/// <summary>Marks that any widget can wear.</summary>
public static class Marks
{
    extension(Widget widget)
    {
        /// <summary>The widget's red dot, put on its top right corner on first use: <c>button.Dot.Active = true</c>.</summary>
        public RedDot Dot
        {
            get
            {
                for (int i = 0; i < widget.Children.Count; i++)
                    if (widget.Children[i] is RedDot dot)
                        return dot;
                return widget.AddChild(new RedDot());
            }
        }
    }

    /// <summary>Greys and darkens the icon of something locked or not owned, or restores it.</summary>
    public static void Fade(this Image icon, bool faded) =>
        (icon.Grey, icon.Color) = (faded, faded ? Theme.Faded : Color.White);
}
