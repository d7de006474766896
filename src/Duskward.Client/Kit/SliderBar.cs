/*
 * Paints a sunken track, the filled part up to Fraction and a knob centred on the fill's end.
 */
using SkiaSharp;

namespace Duskward.Client;

/// <summary>A slider: a thin bar with a round knob.</summary>
public sealed class SliderBar : Slider
{
    const float KnobRadius = 17;
    const float TrackHeight = 14;

    static readonly Shade Knob = new(Color.White, Color.Rgb(0xE8D9B8));

    /// <summary>
    /// The side padding equals the knob's radius: at Fraction 0 its centre lies at 17, so its plate
    /// starts at 0 and stays inside the widget.
    /// </summary>
    public SliderBar() => this.Tall(48).Padded(KnobRadius, 0);

    protected override void Paint(Painter painter)
    {
        var track = SKRect.Create(Padding.Left, (Size.Y - TrackHeight) / 2, Size.X - Padding.Total.X, TrackHeight);
        float x = float.Lerp(track.Left, track.Right, Fraction);
        Skins.Sunken(painter, track.Grown(2), Skins.Round);
        painter.Plate(track with { Right = x }, Skins.Round, Interactable ? Theme.BlueShade : ButtonKind.Off.Face);
        // An empty rectangle grown by the radius gives a 34 by 34 square.
        var knob = new SKRect(x, track.MidY, x, track.MidY).Grown(KnobRadius);
        painter.Plate(knob, Skins.Round, Theme.Ink);
        painter.Plate(knob.Grown(-2.5f), Skins.Round, Knob);
    }
}
