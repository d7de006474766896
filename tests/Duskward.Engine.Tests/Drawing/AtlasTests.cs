/*
 * Checks the parts that pack and bake small pictures: the shelves that hand out places on a
 * square, the masks baked with or without a colour, and the scratch surface that trims a bake to
 * its ink. Shelves answer null when nothing fits, and places given back can be taken again. The
 * scratch is reused between bakes, so a new one must not show the last.
 */
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Tests.Drawing;

public sealed class AtlasTests
{
    const int Side = 256;

    [Fact]
    public void PlacesNeverOverlapAndStayOnTheSquare()
    {
        var shelves = new Shelves(Side);
        // A fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(7);
        var places = new List<SKRectI>();
        while (shelves.Take(random.Next(3, 60), random.Next(3, 60)) is { } place)
            places.Add(place);

        // Guards against the checks below passing on a nearly empty list.
        Assert.True(places.Count > 20);
        Assert.All(places, place => Assert.True(SKRectI.Create(Side, Side).Contains(place)));
        for (var i = 0; i < places.Count; i++)
        for (var j = i + 1; j < places.Count; j++)
            Assert.False(places[i].IntersectsWith(places[j]), $"{places[i]} and {places[j]} overlap.");
    }

    [Fact]
    public void AGivenBackPlaceGoesToTheNextPieceOfAboutItsSize()
    {
        var shelves = new Shelves(Side);
        var first = shelves.Take(40, 40)!.Value;
        shelves.Take(40, 40);
        shelves.Give(first);

        Assert.NotEqual(first, shelves.Take(12, 12)); // Would waste the room above it.
        // The piece is slightly smaller, yet it gets the whole earlier place, so a returned
        // rectangle can be larger than what was asked for.
        Assert.Equal(first, shelves.Take(37, 38));
    }

    [Fact]
    public void AFullSquareStartsAfreshOnceEveryPlaceIsBack()
    {
        var shelves = new Shelves(Side);
        var places = new List<SKRectI>();
        while (shelves.Take(50, 50) is { } place)
            places.Add(place);
        // The whole square is refused while places are out. Once they are all given back, the same
        // request succeeds, so the old shelf divisions must be gone.
        Assert.Null(shelves.Take(Side, Side));

        places.ForEach(shelves.Give);
        Assert.Equal(SKRectI.Create(Side, Side), shelves.Take(Side, Side));
    }

    /// <summary>The card's masks are baked in their colour; each pixel must be what the alpha mask tinted gives.</summary>
    [Fact]
    public void AMaskBakedInAColourIsTheMaskTinted()
    {
        var mask = Mask.Glow(0.3f);
        var color = new SKColor(0x40, 0xA0, 0xFF);
        using var alpha = mask.Bake(32);
        using var tinted = mask.Bake(32, color);
        using var alphas = alpha.PeekPixels();
        using var colours = tinted.PeekPixels();

        for (var y = 0; y < 32; y += 3)
        for (var x = 0; x < 32; x += 3)
        {
            var (a, seen) = (alphas.GetPixelColor(x, y).Alpha, colours.GetPixelColor(x, y));
            Assert.InRange(seen.Alpha - a, -1, 1);
            // Pixel colours come back with alpha divided out, and at low alpha rounding distorts
            // them too much to compare.
            if (a > 32)
                Assert.InRange(seen.Blue - color.Blue, -3, 3);
        }
    }

    [Theory]
    [InlineData(10, 5, 20, 25, 10, 5, 20, 25)] // A pose with clear margins all round.
    [InlineData(0, 0, 40, 30, 0, 0, 40, 30)] // Nothing clear to cut.
    [InlineData(0, 0, 0, 0, 0, 0, 40, 30)] // All clear: kept whole.
    public void ABakeLosesItsClearMarginButNotWhatTheLastLeftOnTheScratch(
        int left,
        int top,
        int right,
        int bottom,
        int keptLeft,
        int keptTop,
        int keptRight,
        int keptBottom
    )
    {
        // One scratch serves both bakes. Were the red not cleared, it would widen the kept area
        // beyond the rectangle drawn next; in the first case that is 10 to 20 across and 5 to 25
        // down, so 10 by 20 pixels remain.
        var scratch = new Scratch();
        using var paint = new SKPaint { Color = SKColors.Orange.WithAlpha(40) };
        // A larger bake before leaves ink all over the scratch, outside the corner too.
        scratch.Begin(new(60, 50)).Clear(SKColors.Red);

        scratch.Begin(new(40, 30)).DrawRect(new SKRect(left, top, right, bottom), paint);

        using var pixels = scratch.Trimmed(out var kept);
        Assert.Equal(new SKRectI(keptLeft, keptTop, keptRight, keptBottom), kept);
        Assert.Equal((kept.Width, kept.Height), (pixels.Width, pixels.Height));
        using var keptPixels = pixels.PeekPixels();
        // After trimming, the top left pixel is the drawn rectangle's corner with its faint alpha
        // of 40, so even weak ink counts as not clear. The empty case keeps all 40 by 30 pixels,
        // with alpha 0.
        Assert.Equal(right > left ? paint.Color.Alpha : 0, keptPixels.GetPixelColor(0, 0).Alpha);
    }
}
