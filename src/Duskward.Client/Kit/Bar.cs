using SkiaSharp;

namespace Duskward.Client;

/// <summary>A fully round progress bar, with room for a few figures on it.</summary>
public sealed class Bar : Widget
{
    public Bar(Shade shade, float height)
    {
        (Shade, Height) = (shade, height);
        Label = AddChild(
            Kit.Value(Styles.HudCaption.Colored(Color.White)).Centered().Named("label").At(Anchor.Across, 4)
        );
    }

    public Label Label { get; }

    public Shade Shade { get; set; }

    /// <summary>The shade once it is full, if another.</summary>
    public Shade? FullShade { get; set; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fraction
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Fills the bar and writes "have / need" on it.</summary>
    public void Set(BigInteger have, BigInteger need)
    {
        const int Steps = 1000;
        Fraction =
            have >= need ? 1
            : need > 0 ? (float)(have * Steps / need) / Steps
            : 0;
        Label.Text = Kit.Ratio(have.ToUnitString(), need.ToUnitString());
    }

    protected override void Paint(Painter painter)
    {
        painter.Plate(Area.Grown(2), Skins.Round, Theme.Well);
        painter.Plate(Area, Skins.Round, Theme.Track);
        if (Fraction <= 0)
            return;
        var filled = Area with { Right = Math.Max(Size.Y, Size.X * Fraction) };
        painter.Plate(filled, Skins.Round, Fraction >= 1 ? FullShade ?? Shade : Shade);
        var gleam = new SKRect(Size.Y * 0.35f, Size.Y * 0.13f, filled.Right - Size.Y * 0.35f, Size.Y * 0.3f);
        painter.Plate(gleam, Skins.Round, Color.White.WithAlpha(0.25f));
    }
}
