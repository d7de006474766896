using SkiaSharp;

namespace Duskward.Client.Battle.Field;

/// <summary>Draws the field and the bands above and below it, repeated as far as the camera sees.</summary>
sealed class MapRenderer : WorldRenderer
{
    const float Half = MapManager.HalfSize;
    const float BandHeight = 12;

    /// <summary>Neighbouring pictures overlap by this much, or a hairline would show between them.</summary>
    const float Overlap = 0.02f;

    /// <summary>How far past the view a shaking camera may look.</summary>
    const float Margin = 0.5f;

    public MapRenderer() => Layer = WorldLayer.Ground;

    public Sprite? Top { get; set; }

    public Sprite? Middle { get; set; }

    public Sprite? Bottom { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.UsePixels(1);
        var (center, reach) = (Camera.Main.ViewCenter, Camera.Main.HalfSize + new Vector2(Margin));
        var view = SKRect.Create(center.X - reach.X, -center.Y - reach.Y, reach.X * 2, reach.Y * 2);

        DrawRow(painter, view, Middle, -Half, Half * 2);
        for (var edge = -Half; edge > view.Top; edge -= BandHeight)
            DrawRow(painter, view, Top, edge - BandHeight, BandHeight);
        for (var edge = Half; edge < view.Bottom; edge += BandHeight)
            DrawRow(painter, view, Bottom, edge, BandHeight);
    }

    void DrawRow(Painter painter, SKRect view, Sprite? picture, float top, float height)
    {
        if (picture is null || top > view.Bottom || top + height < view.Top)
            return;

        const float Width = Half * 2;
        for (var left = MathF.Floor((view.Left + Half) / Width) * Width - Half; left < view.Right; left += Width)
            painter.Draw(picture, SKRect.Create(left, top, Width + Overlap, height + Overlap), new(Color));
    }
}
