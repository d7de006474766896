/*
 * Draws a toggle whose knob slides between its ends. OnSwitched starts the slide, Advance moves
 * _slide towards 0 or 1 by real time, and PaintTrack turns it into the knob's place, while the
 * colours follow IsOn at once.
 */
using SkiaSharp;

namespace Duskward.Client;

/// <summary>A sliding on-off switch. Children, such as a label, stand to its left and are part of the button.</summary>
public sealed class Switch : Toggle
{
    const float TrackWidth = 60;
    const float TrackHeight = 32;
    const float SlideSeconds = 0.1f;

    float _slide;

    public Switch(params ReadOnlySpan<Widget> leading)
    {
        PressedScale = 1;
        MinSize = new(0, 44);
        AddChild(
            Kit.Row(leading).With(new Widget().Sized(TrackWidth, TrackHeight).Skinned(PaintTrack)).Packed(Align.End)
        );
    }

    protected override void OnSwitched()
    {
        // A switch that is not shown jumps straight to its end position.
        if (IsShown)
            Animate();
        else
            _slide = IsOn ? 1 : 0;
    }

    protected override bool Advance()
    {
        // A full slide takes 0.1 seconds: a frame of 0.02 seconds moves it by 0.2. The result
        // stays true while the knob is between its ends.
        _slide = Math.Clamp(_slide + (IsOn ? 1 : -1) * Time.RealDelta / SlideSeconds, 0, 1);
        return base.Advance() || _slide is > 0 and < 1;
    }

    protected override void OnInteractableChanged() => Alpha = Interactable ? 1 : 0.5f;

    void PaintTrack(Painter painter, SKRect area)
    {
        painter.Plate(area.Grown(2), Skins.Round, Theme.Ink);
        painter.Plate(area, Skins.Round, IsOn ? Theme.GreenShade : ButtonKind.Off.Face);
        // The knob travels 60 - 32 = 28 units.
        var knob = SKRect.Create(_slide * (TrackWidth - TrackHeight), 0, TrackHeight, TrackHeight).Grown(-4);
        painter.Plate(knob.Grown(2), Skins.Round, Theme.Ink);
        painter.Plate(knob, Skins.Round, IsOn ? Theme.Cream : Theme.Disabled);
    }
}
