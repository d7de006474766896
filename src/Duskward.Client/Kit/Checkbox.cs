/*
 * Pairs a tick box with the caller's label in one row; a switch turns the tick image on or off,
 * while the box's plates read IsOn each time they are painted.
 */
namespace Duskward.Client;

/// <summary>A box with a tick, and a label that is part of the button.</summary>
public sealed class Checkbox : Toggle
{
    const float BoxSize = 36;
    const float BoxRadius = 9;

    readonly Image _tick = Kit.Icon("ui_tick", 28).Inactive();

    public Checkbox(Label label)
    {
        PressedScale = 1;
        MinSize = new(0, 44);
        AddChild(Kit.Row(new Widget(_tick).Sized(BoxSize).Skinned(PaintBox), label));
    }

    protected override void OnSwitched() => _tick.Active = IsOn;

    protected override void OnInteractableChanged() => Alpha = Interactable ? 1 : 0.5f;

    void PaintBox(Painter painter, SkiaSharp.SKRect area)
    {
        painter.Plate(area.Grown(2), BoxRadius + 2, IsOn ? Theme.Ink : Theme.Line);
        // The empty box uses the same colour for both parts of its shade, so it looks flat.
        painter.Plate(area, BoxRadius, IsOn ? Theme.GreenShade : new(Theme.Well, Theme.Well));
    }
}
