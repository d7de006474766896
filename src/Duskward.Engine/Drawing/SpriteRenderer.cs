namespace Duskward.Engine.Drawing;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    /// <summary>The scale of art drawn at screen size, for a camera of half height 8.</summary>
    public const float ScreenPixelsPerUnit = 80;

    public Sprite? Sprite { get; set; }

    public float PixelsPerUnit { get; set; } = ScreenPixelsPerUnit;

    public bool Additive { get; set; }

    /// <summary>How far it is turned to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    protected internal override float Reach =>
        Sprite is null ? 0 : Vector2.Max(Sprite.Pivot, Sprite.Size - Sprite.Pivot).Length() / PixelsPerUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.UsePixels(PixelsPerUnit);
        painter.Draw(Sprite, new SpriteStyle(Color) { Additive = Additive, Flash = Flash });
    }
}
