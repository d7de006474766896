/*
 * Dresses a Dropdown as a dark button with a label and a chevron, and builds the list it opens.
 * SetOptions stores one text function, which the closed label and the option rows both read. The
 * overrides supply the looks, while Count and Index come from the base class.
 */
namespace Duskward.Client;

/// <summary>A drop-down list. Its options are named 0, 1, 2...</summary>
public sealed class Picker : Dropdown
{
    const float OptionHeight = 52;
    const int MostInSight = 8;

    readonly Label _label = Kit.Value(Styles.Body).Named("label").Grow();
    Func<int, string> _textOf = _ => "";

    public Picker()
    {
        PressedScale = 1;
        this.With(Kit.Row(_label, Kit.Icon("ui_chevron_down", 26)))
            .Tall(Theme.SmallButtonHeight)
            .Padded(Theme.Padding, 0, Theme.Gap, ButtonKind.LipHeight)
            .Skinned((painter, area) => ButtonKind.Dark.Paint(painter, area, Theme.ControlRadius));
    }

    /// <summary><paramref name="textOf"/> is asked again when the language changes.</summary>
    public void SetOptions(int count, Func<int, string> textOf)
    {
        // Stored before the count changes, so that anything SetCount refreshes already reads the
        // new texts.
        _textOf = textOf;
        SetCount(count);
    }

    /// <summary>
    /// With no options the text function is not called, as there is no valid index to give it.
    /// </summary>
    protected override void ShowSelection() => _label.Follow(() => Count > 0 ? _textOf(Index) : "");

    protected override Button BuildOption(int index)
    {
        var label = Kit.Value(_textOf(index), index == Index ? Styles.Body : Styles.Body.Colored(Theme.Muted));
        var option = new Button(label) { PressedScale = 1 }
            .Tall(OptionHeight)
            .Padded(Theme.Gap, 0);
        return index == Index
            ? option.Skinned((painter, area) => painter.Plate(area, Theme.ButtonRadius, Theme.BlueShade))
            : option;
    }

    /// <summary>
    /// The height follows the options up to eight: three give 156, twenty give 416 and scroll.
    /// </summary>
    protected override Widget BuildList(Widget[] options) =>
        new Widget(
            new ScrollArea(Axis.Vertical, Kit.Column(0, options)).Tall(
                Math.Min(options.Length, MostInSight) * OptionHeight
            )
        )
            .Padded(Theme.SmallGap)
            .Skinned(Skins.Card);
}
