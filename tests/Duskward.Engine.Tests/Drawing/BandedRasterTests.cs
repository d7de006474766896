using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Tests.Drawing;

public sealed class BandedRasterTests
{
    static readonly SKSizeI Size = new(90, 161);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)] // Bands of unequal height.
    public void BandsTogetherDrawWhatOneCanvasDraws(int bands)
    {
        using var picture = Scene();
        using var whole = new SKBitmap(Size.Width, Size.Height);
        using (var canvas = new SKCanvas(whole))
            canvas.DrawPicture(picture);

        using var banded = new BandedRaster(Size, bands);
        banded.Draw(picture);
        banded.Draw(picture); // A second frame over the first.

        // A turned image's hard edge may land a hair apart; a seam between bands would be far worse than this.
        Assert.InRange(whole.Pixels.Zip(banded.Pixels.Pixels, Difference).Max(), 0, 8);
    }

    static int Difference(SKColor one, SKColor other) =>
        new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue, one.Alpha - other.Alpha }.Max(
            Math.Abs
        );

    /// <summary>Soft edges, a gradient and a turned image, all across the lines where bands meet.</summary>
    static SKPicture Scene()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size), useRTree: true);
        canvas.Clear(new SKColor(20, 16, 40));
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(250, 190, 60, 200) };
        canvas.DrawCircle(40, 70, 33, fill);
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, Size.Height),
                [SKColors.Red, SKColors.Blue],
                SKShaderTileMode.Clamp
            ),
            BlendMode = SKBlendMode.Plus,
        };
        canvas.DrawRect(10, 20, 60, 120, gradient);

        using var spot = new SKBitmap(8, 8);
        spot.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(spot);
        canvas.RotateDegrees(30, 45, 90);
        canvas.DrawImage(image, SKRect.Create(20, 60, 50, 50), new SKSamplingOptions(SKFilterMode.Linear));
        return recorder.EndRecording();
    }
}
