namespace Duskward.Client;

/// <summary>One tab: a muted word, or a blue plate while selected.</summary>
public sealed class TabButton : Toggle
{
    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 24).Inactive();
    readonly Row _face;

    public TabButton(TextStyle style)
    {
        Label = Kit.Value(style).Named("label");
        _face = Kit.Row(Theme.SmallGap, _lock, Label).Packed(Align.Center);
        this.With(_face, new RedDot().At(Anchor.TopRight, 2, -2)).Padded(Theme.Padding, 0);
        OnSwitched();
    }

    public Label Label { get; }

    /// <summary>Only the look; <see cref="Tabs.Allows"/> decides whether a click selects it.</summary>
    public bool IsLocked
    {
        get => _lock.Active;
        set => _lock.Active = value;
    }

    protected override void OnSwitched()
    {
        Label.Color = IsOn ? ButtonKind.Blue.Text : Theme.Muted;
        _face.Position = new(0, IsOn ? ButtonKind.LipHeight / 3 : 0);
    }

    protected override void Paint(Painter painter)
    {
        if (IsOn)
            ButtonKind.Blue.Paint(painter, Area, Theme.ControlRadius);
    }
}
