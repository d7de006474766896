namespace Duskward.Client;

/// <summary>A round button over the battle, with a caption and perhaps a countdown below it.</summary>
public sealed class HudButton : Button
{
    const float Diameter = 68;
    const float CaptionWidth = 132;

    static readonly Shade Disc = new(0x332E6E, 0x1B1840);

    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 34).At(Anchor.Center).Inactive();

    public HudButton(string icon)
    {
        Icon = Kit.Icon(icon, 54);
        var disc = new Widget(Icon, _lock).Sized(Diameter).Skinned(PaintDisc);
        this.With(Kit.Column(-3, disc, Label, Note), new RedDot().At(Anchor.Top, 26, 0)).Wide(CaptionWidth);
    }

    public Image Icon { get; }

    public Label Label { get; } = Kit.Value(Styles.HudCaption).Centered().Named("label");

    /// <summary>A second line, inactive until it is wanted.</summary>
    public Label Note { get; } = Kit.Value(Styles.HudCaption.Colored(Theme.Gold)).Centered().Named("note").Inactive();

    /// <summary>Grey under a lock. It still takes clicks, so that the handler can name the condition.</summary>
    public bool IsLocked
    {
        get => _lock.Active;
        set
        {
            _lock.Active = value;
            Icon.Fade(value);
            Label.Color = value ? Theme.Disabled : Theme.Cream;
        }
    }

    static void PaintDisc(Painter painter, SkiaSharp.SKRect area)
    {
        painter.Plate(area.Grown(2), Skins.Round, Theme.Ink);
        painter.Plate(area, Skins.Round, Disc);
        painter.Rim(area, Skins.Round, Theme.Line, 3);
    }
}
