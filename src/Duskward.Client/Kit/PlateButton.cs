namespace Duskward.Client;

/// <summary>A raised button with an icon, a label, or both.</summary>
public class PlateButton : Button
{
    public const string LockIcon = "ui_lock";

    const float IconSize = 34;

    readonly Image _lock = Kit.Icon(LockIcon, 30).Inactive();

    public PlateButton(ButtonKind kind)
    {
        MinSize = new(0, Theme.ButtonHeight);
        Padding = new(Theme.Gap, 0, Theme.Gap, ButtonKind.LipHeight);
        Face = AddChild(Kit.Row(8, _lock, Icon, Label).Packed(Align.Center));
        Kind = kind;
    }

    public Label Label { get; } = Kit.Value(Styles.Button).Centered().Named("label");

    /// <summary>Inactive until a picture is given.</summary>
    public Image Icon { get; } = Kit.Icon(null, IconSize).Inactive();

    public ButtonKind Kind
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>False gives the switched-off look but still takes clicks, so that the handler can say what is lacking.</summary>
    public bool IsAvailable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>Sunken, with a lock. It still takes clicks, so that the handler can name the condition.</summary>
    public bool IsLocked
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>What rides on the button's face.</summary>
    protected Row Face { get; }

    /// <summary>The kind that is shown now.</summary>
    protected ButtonKind Look => Interactable && IsAvailable && !IsLocked ? Kind : ButtonKind.Off;

    bool IsDown => IsPressed && Interactable && !IsLocked;

    public PlateButton WithIcon(string key, float size = IconSize)
    {
        (Icon.Key, Icon.Active) = (key, true);
        Icon.Sized(size);
        return this;
    }

    /// <summary>The lower size, for rows and headers.</summary>
    public PlateButton Small()
    {
        Label.Style = Label.Style.Sized(Styles.Note.Size);
        return this.Tall(Theme.SmallButtonHeight);
    }

    protected virtual void ShowState()
    {
        Label.Color = Look.Text;
        _lock.Active = IsLocked;
        Icon.Grey = IsLocked;
        Icon.Alpha = Look == ButtonKind.Off ? 0.6f : 1;
    }

    protected override void OnInteractableChanged() => ShowState();

    protected override bool Advance()
    {
        Face.Position = new(0, IsDown ? -ButtonKind.PressDrop : 0);
        return base.Advance();
    }

    protected override void Paint(Painter painter)
    {
        float radius = Math.Min(Theme.ButtonRadius, Size.Y * 0.27f);
        if (IsLocked)
            Skins.Sunken(painter, Area, radius);
        else
            Look.Paint(painter, Area, radius, IsDown);
    }

    void Restyle<T>(ref T field, T value)
    {
        field = value;
        ShowState();
    }
}
