/*
 * Dresses a Slider as a round-ended groove, where Travel drives both the knob and the painted
 * track, so the two stay together.
 */
using SkiaSharp;

namespace Duskward.Client.Hud.Idle;

/// <summary>A wide groove with a hint in it, which fades as its knob is drawn across.</summary>
sealed class UnlockSlider : Slider
{
    const float GrooveHeight = 96;
    const float KnobSize = 80;

    public UnlockSlider(string hintKey)
    {
        var hint = Kit.Text(hintKey, Styles.SleepText).Centered();
        var knob = Kit.Stack(Kit.Icon("ui_chevron_right", KnobSize / 2).Aligned(Anchor.Center))
            .Sized(KnobSize)
            .Skinned((painter, area) => painter.Plate(area, Skins.Round, Theme.BlueShade))
            .Aligned(Anchor.Left)
            .Margined(left: -KnobSize / 2)
            .Named("knob");
        this.With(hint, knob).Tall(GrooveHeight).Padded(GrooveHeight / 2, 0);
        Changed += _ => (knob.Position, hint.Alpha) = (new(Travel, 0), 1 - Fraction);
    }

    /// <summary>
    /// Padding takes 48 off each end. On a slider 496 wide the run is 400, so a Fraction of 0.5
    /// gives 200.
    /// </summary>
    float Travel => Fraction * (Size.X - Padding.Total.X);

    protected override void Paint(Painter painter)
    {
        painter.Plate(Area, Skins.Round, Theme.Well);
        // Starts as a circle of 96 around the knob and, in that example, reaches the full 496 at
        // the end.
        painter.Plate(SKRect.Create(GrooveHeight + Travel, GrooveHeight), Skins.Round, Theme.Track);
        painter.Rim(Area, Skins.Round, Theme.Track, 2);
    }
}
