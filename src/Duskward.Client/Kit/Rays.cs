namespace Duskward.Client;

/// <summary>Slowly turning rays: only behind rewards and the selected item.</summary>
public sealed class Rays : Image
{
    const double DegreesPerSecond = 9;

    public Rays()
        : base("ui_rays") => Color = Theme.Gold;

    protected override void Paint(Painter painter)
    {
        painter.Save();
        painter.Translate(Size / 2);
        painter.Rotate((float)(Time.Real * DegreesPerSecond % 360));
        painter.Translate(-Size / 2);
        base.Paint(painter);
        painter.Restore();
    }
}
