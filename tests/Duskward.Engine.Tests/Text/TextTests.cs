/*
 * Checks text from markup to pixels: which tags are read, how lines are measured and broken, how
 * labels shrink, and how glyphs are found, kerned, hit and painted. Expected widths come from
 * WidthOf, which measures with the same style as the layout under test, so the cases don't hang on
 * the font's exact figures. Heights are counted in whole lines. xUnit builds the class anew for
 * each case, so each one gets its own sandbox and disposes it.
 */
using System.Numerics;
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;
using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Tests.Text;

public sealed class TextTests : IDisposable
{
    const float LineHeight = 25;

    static readonly TextStyle Style = new(20, Color.White);

    readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData("<color=red>a<#00ff00>b</color><size=65%>c", "abc")]
    [InlineData("a</color></size></link>b", "ab")]
    [InlineData("a<br>b<sprite=0>", "a\nb")]
    [InlineData("a<BR>b<Br/>c", "a\nb\nc")]
    [InlineData("1 < 2 <unknown> <color=nope> <size=NaN> <", "1 < 2 <unknown> <color=nope> <size=NaN> <")]
    public void TagsAreReadLeniently(string markup, string plain) => Assert.Equal(plain, Markup.Strip(markup));

    [Fact]
    public void OutsideTextCannotInjectTags()
    {
        const string Nickname = "<size=900%></color><<br>";
        Assert.Equal($"Hi {Nickname}", Markup.Strip($"<color=red>Hi {Markup.Escape(Nickname)}</color>"));
        // Literal text is not parsed, so the line break tag in the nickname adds no second line
        // and the size tag leaves the height at 25.
        Assert.Equal(
            LineHeight,
            new TextLayout(Style) { Text = Nickname, Literal = true }
                .Size
                .Y
        );
    }

    /// <summary>
    /// Percentages refer to the style's own size, not to the enclosing tag: the inner M counts 0.5,
    /// where compounding 200% and 50% would give 1.
    /// </summary>
    [Fact]
    public void ClosingANestedTagReturnsToTheOuterOne() =>
        Assert.Equal(WidthOf("M") * (2 + 0.5f + 2 + 1), WidthOf("<size=200%>M<size=50%>M</size>M</size>M"), 0.01f);

    [Theory]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one\n\ntwo", "one two", 3)]
    [InlineData("MMMMM", "MM", 3)] // Only an overlong word is cut.
    [InlineData("가나 다라마 바사", "다라마 바", 3)] // Korean words stay whole.
    public void LinesBreakBetweenWords(string text, string widest, int lines)
    {
        // The box is one unit wider than the text that should just fit. Five Ms in a box for two
        // break as 2 + 2 + 1. The Korean case needs three lines because only the first syllable of
        // the last word would fit beside the middle one, and the word may not be split.
        var layout = new TextLayout(Style)
        {
            Text = text,
            Wraps = true,
            Box = new(WidthOf(widest) + 1, 999),
        };
        Assert.Equal(lines * LineHeight, layout.Size.Y);
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.6f, true)]
    public void TextShrinksOnlySoFarAndThenReportsOverflow(float room, bool overflows)
    {
        // At 0.8 of its natural width the label can still shrink to fit; at 0.6 it can't, so the
        // smallest scale must lie between the two.
        var label = new Label(Style, "Achievements").Wide(WidthOf("Achievements") * room);
        label.UpdateLayout();
        Assert.Equal(overflows, label.Fault is not null);
    }

    [Fact]
    public void SignsComeFromTheBuiltInFontAndUnknownCharactersAreReported()
    {
        Assert.Null(new TextLayout(Style) { Text = "∞▲▼●○→★×…" }.MissingGlyph);
        Assert.Equal("\U0010FFF0", new TextLayout(Style) { Text = "a\U0010FFF0" }.MissingGlyph);
    }

    [Fact]
    public void PairsAreKerned() => Assert.True(WidthOf("To") < WidthOf("T") + WidthOf("o") - 0.5f);

    [Fact]
    public void LinksAreFoundOnTheirOwnLetters()
    {
        var layout = new TextLayout(Style) { Text = "see<br>the <link=\"shop\">shop</link> now" };
        // The right edge of the link's first letter, measured from the start of the second line.
        float x = WidthOf("the s");
        Assert.Equal("shop", layout.LinkAt(new(x, LineHeight * 1.5f)));
        Assert.Null(layout.LinkAt(new(x, LineHeight * 0.5f)));
        Assert.Null(layout.LinkAt(new(WidthOf("the shop n"), LineHeight * 1.5f)));
    }

    [Fact]
    public void StampedNumbersLookLikeDrawnOnes()
    {
        var layout = new TextLayout(new TextStyle(48, Color.Red, FontWeight.Heavy).Outlined(8, Color.White))
        {
            Text = "38.5 K",
        };
        Assert.InRange(RedPixels(layout.DrawStamped) / (float)RedPixels(layout.DrawCentered), 0.85f, 1.15f);
    }

    /// <summary>
    /// The outline is white, so the limit on green leaves it out and only the red fill is counted.
    /// The origin is moved to the bitmap's middle because the text is drawn around it.
    /// </summary>
    static int RedPixels(Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(240, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas);
        painter.Translate(new Vector2(120, 50));
        draw(painter);
        return bitmap.Pixels.Count(pixel => pixel is { Red: > 200, Green: < 128 });
    }

    static float WidthOf(string text) =>
        new TextLayout(Style) { Text = text }
            .Size
            .X;
}
