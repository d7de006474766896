namespace Duskward.Client;

/// <summary>A sunken field for one line of text, ringed in gold while it has the keyboard.</summary>
public sealed class TextField : TextInput
{
    public TextField()
        : base(Styles.Heading with { Weight = FontWeight.SemiBold }) =>
        this.Tall(64).Padded(Theme.Margin, 0).Skinned(Skins.SmallWell);

    protected override void PaintOver(Painter painter) =>
        painter.Rim(Area, Theme.ControlRadius + 2, IsFocused ? Theme.Gold : Theme.Line, 2);
}
