namespace Duskward.Engine.Drawing;

/// <summary>The soft ellipse under something that stands on the ground.</summary>
public sealed class GroundShadow : WorldRenderer
{
    const float Flatness = 0.27f;
    const float SolidCore = 0.55f;

    public GroundShadow()
    {
        Layer = WorldLayer.Shadows;
        Color = Color.Rgb(0x120A22).WithAlpha(0.55f);
    }

    /// <summary>In the node's units.</summary>
    public float Width { get; set; } = 1;

    protected internal override float Reach => Width / 2;

    protected internal override void Draw(Painter painter) =>
        painter.DrawGlow(default, new Vector2(Width, Width * Flatness) / 2, Color, SolidCore);
}
