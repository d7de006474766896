namespace Duskward.Client;

/// <summary>Every shade, text style and measure of the interface. Sizes are canvas pixels.</summary>
public static partial class Theme
{
    public static readonly Color Ink = Color.Rgb(0x1A1226);
    public static readonly Color Well = Color.Rgb(0x120F2A);
    public static readonly Color Night = Color.Rgb(0x171433);
    public static readonly Color Line = Color.Rgb(0x4A4590);
    public static readonly Color Track = Color.Rgb(0x2B2756);
    public static readonly Color Trim = Color.Rgb(0xA8783A);
    public static readonly Color GoldFrame = Color.Rgb(0xE3A335);
    public static readonly Color Dim = Color.Rgb(0x0A0820).WithAlpha(0.82f);
    public static readonly Color Shadow = Color.Rgb(0x0A0820).WithAlpha(0.45f);

    public static readonly Color Cream = Color.Rgb(0xFFF4DC);
    public static readonly Color Muted = Color.Rgb(0xABA6D8);
    public static readonly Color Disabled = Color.Rgb(0x9A96C0);
    public static readonly Color Gold = Color.Rgb(0xFFC23D);
    public static readonly Color Gain = Color.Rgb(0x7CF08A);
    public static readonly Color Lack = Color.Rgb(0xFF7A80);
    public static readonly Color OnGold = Color.Rgb(0x4A2408);
    public static readonly Color Alert = Color.Rgb(0xFF3B4E);

    /// <summary>Tints a greyed icon: locked, or not owned.</summary>
    public static readonly Color Faded = Color.Rgb(0x8C88B0);

    /// <summary>The sleep screen's text, and the digits of its timer that are still zero.</summary>
    public static readonly Color Asleep = Color.Rgb(0x828282);
    public static readonly Color Unlit = Color.Rgb(0x252525);

    /// <summary>A pale plate under dark grey text, light enough to keep it readable.</summary>
    public static readonly Color Slate = Color.Rgb(0xBCB8D8);

    public static readonly Shade BarShade = new(0x27235A, 0x171433);
    public static readonly Shade PanelShade = new(0x2C2860, 0x1E1B45);
    public static readonly Shade CardShade = new(0x3A3578, 0x302C68);
    public static readonly Shade GoldShade = new(0xFFDB66, 0xF5A524);
    public static readonly Shade BlueShade = new(0x6F7CF5, 0x4A4ED0);
    public static readonly Shade GreenShade = new(0x38B85E, 0x1C8A48);
    public static readonly Shade RedShade = new(0xFF6F6F, 0xD9364A);

    static readonly uint[] Tiers = [0xCDCDCD, 0x19E612, 0x2F9BFF, 0xD23CFF, 0xFFF700, 0xFF0000, 0xFF7700, 0x00FFCD];

    /// <summary>The pure colour of tiers 1 to 8, for frames, tags and text; below 1, the neutral line.</summary>
    public static Color TierColor(int tier) => tier < 1 ? Line : Color.Rgb(Tiers[Math.Min(tier, Tiers.Length) - 1]);
}

/// <summary>A gradient from top to bottom.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    public Shade(uint top, uint bottom)
        : this(Color.Rgb(top), Color.Rgb(bottom)) { }
}
