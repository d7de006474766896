/*
 * Holds the shared text styles as static fields, built once from the colours of Theme, and
 * OverArt, which adds an ink outline to a style. Static fields are initialised from top to bottom,
 * so a style derived from another must stand below it.
 */
namespace Duskward.Client;

/// <summary>The text styles of the theme. Derive a variant with <c>Colored</c> or <c>OverArt</c>.</summary>
public static class Styles
{
    /// <summary>
    /// Its stroke of 8 is set directly, as OverArt stops at 7.
    /// </summary>
    public static readonly TextStyle Ribbon = new TextStyle(40, Color.Rgb(0xFFF3B0), FontWeight.Heavy)
    {
        GradientTo = Theme.Gold,
    }.Outlined(8, Theme.Ink);

    public static readonly TextStyle PageTitle = new(32, Theme.Cream);
    public static readonly TextStyle ItemName = new(30, Theme.Cream);
    public static readonly TextStyle RowTitle = new(26, Theme.Cream);
    public static readonly TextStyle Button = new(24, Color.White);
    public static readonly TextStyle Heading = new(24, Theme.Cream);
    public static readonly TextStyle Body = new(22, Theme.Cream);

    /// <summary>For sentences, which read better lighter and looser.</summary>
    public static readonly TextStyle Prose = new(22, Theme.Cream, FontWeight.SemiBold) { LineHeight = 1.4f };

    public static readonly TextStyle Note = new(20, Theme.Muted, FontWeight.Medium) { LineHeight = 1.35f };
    public static readonly TextStyle Level = new(20, Theme.Gold);
    public static readonly TextStyle Caption = new(18, Theme.Cream);
    public static readonly TextStyle MutedCaption = new(18, Theme.Muted, FontWeight.SemiBold);
    /// <summary>
    /// Must stay below Caption, which would still be unset if this ran first. OverArt takes a
    /// quarter of the size as the stroke, held between 5 and 7: size 18 is raised to 5, and from 28
    /// upwards it stays at 7.
    /// </summary>
    public static readonly TextStyle HudCaption = Caption.OverArt();
    public static readonly TextStyle Count = new TextStyle(22, Color.White, FontWeight.Heavy).OverArt();
    public static readonly TextStyle SleepText = new(26, Theme.Asleep);
    public static readonly TextStyle SleepTimer = new(88, Theme.Asleep);

    /// <summary>With the ink stroke that keeps text readable on a picture.</summary>
    public static TextStyle OverArt(this TextStyle style) =>
        style.Outlined(Math.Clamp(style.Size / 4, 5, 7), Theme.Ink);
}
