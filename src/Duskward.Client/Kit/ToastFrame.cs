namespace Duskward.Client;

/// <summary>A passing message: a frame and a glow in one colour around a dark centre.</summary>
public sealed class ToastFrame : FadeGroup
{
    const float FrameWidth = 642;
    const float Radius = 22;

    public ToastFrame(params ReadOnlySpan<Widget> content)
    {
        MinSize = new(0, Theme.ToastHeight);
        this.With(Kit.Row(content).Packed(Align.Center)).Wide(FrameWidth).Padded(Theme.PanelRadius, Theme.Gap);
        // A click on a toast stops there: it never reaches a button hidden under it.
        BlocksPointer = true;
    }

    public Color Accent { get; set; } = Theme.Gold;

    protected override void Paint(Painter painter)
    {
        painter.Halo(Area, Radius, Accent.Faded(0.3f), 14);
        painter.Plate(Area.Grown(2), Radius + 2, Theme.Ink);
        painter.Plate(Area, Radius, Theme.Well);
        painter.Rim(Area, Radius, Accent, 3);
    }
}
