namespace Duskward.Client.Merge;

/// <summary>One cell of the merge board, coloured by its value; empty, it is a sunken well.</summary>
public sealed class MergeTile : Widget
{
    // From 2 to the greatest tile, warming from slate to ember as the values climb.
    static readonly uint[] Shades =
    [
        0x5A5F8A,
        0x6A6FA8,
        0x3C8FC8,
        0x2BA3A0,
        0x3AAE62,
        0x8CB83A,
        0xC9B234,
        0xE39A2E,
        0xE4762C,
        0xDD5332,
        0xCF3650,
        0xB8337E,
        0x9A3AA8,
        0x7C46C4,
        0x5B57D6,
        0x3F6FE0,
        0xFFD34D,
    ];

    readonly Label _value = Kit.Value(Styles.Count).Centered().Named("value");

    public MergeTile() => AddChild(_value.At(Anchor.Fill));

    public int Value { get; private set; }

    public void Show(int value)
    {
        Value = value;
        _value.Text = value > 0 ? $"{value}" : "";
    }

    /// <summary>A short swell, for a new tile or a merge.</summary>
    public void Pop()
    {
        Scale = new(0.8f);
        this.TweenScale(1, 0.15f).Ease(Ease.OutBack);
    }

    protected override void Paint(Painter painter)
    {
        painter.Plate(Area.Grown(2), Theme.ButtonRadius, Theme.Ink);
        if (Value <= 0)
        {
            painter.Plate(Area, Theme.ButtonRadius, Theme.Well);
            return;
        }
        int index = Math.Clamp(BitOperations.Log2((uint)Value) - 1, 0, Shades.Length - 1);
        painter.Plate(Area, Theme.ButtonRadius, Color.Rgb(Shades[index]));
    }
}
