using SkiaSharp;

namespace Duskward.Client.Summons;

/// <summary>A well that fills its parent, lit from below in one colour, with turning rays.</summary>
sealed class Spotlight : Widget
{
    const float RaysSize = 860;
    const float RiseSeconds = 0.5f;
    const float TopTint = 0.1f;
    const float BottomTint = 0.42f;

    readonly Rays _rays = new Rays().Sized(RaysSize).At(Anchor.Center);
    readonly Widget _light;

    public Spotlight()
    {
        _light = new Widget(_rays) { Clips = true }
            .At(Anchor.Fill)
            .Skinned(PaintLight);
        this.With(_light).At(Anchor.Fill).Skinned(Skins.Well);
    }

    public void Show(Color color) => _rays.Color = color;

    /// <summary>Goes dark, and comes up in a colour after a delay in game seconds.</summary>
    public void Rise(Color color, float strength, float delay)
    {
        _light.KillTweens();
        (_rays.Color, _light.Alpha) = (color, 0);
        _light.TweenAlpha(strength, RiseSeconds).Delay(delay);
    }

    void PaintLight(Painter painter, SKRect area) =>
        painter.Plate(area, Theme.CardRadius - 2, new Shade(Tinted(TopTint), Tinted(BottomTint)));

    Color Tinted(float share) => Color.Lerp(Theme.Well, _rays.Color, share);
}
