using Duskward.Engine.Drawing;
using Duskward.Engine.Tests.Widgets;
using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Tests.Drawing;

public sealed class BakingTests : WidgetFixture
{
    static readonly SKSizeI Target = new(300, 200);

    /// <summary>A plate with a rim that reaches beyond its area, as outlines and glows do.</summary>
    static void Plate(Painter painter, SKRect area)
    {
        painter.Canvas.DrawRoundRect(SKRect.Inflate(area, 6, 6), 14, 14, painter.Stroke(Color.Rgb(0xFFC040), 5));
        var shade = painter.Gradient(Color.Rgb(0x5048A0), Color.Rgb(0x201840), area.Top, area.Bottom);
        painter.Canvas.DrawRoundRect(area, 10, 10, shade);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)] // A window larger than the canvas: baked at its pixels, not the canvas's.
    [InlineData(1f, 0.5f)] // Faded as a whole.
    public void BakedSkinShowsWhatPaintingItShows(float scale, float opacity)
    {
        using var painted = Draw(scale, opacity, (painter, area) => Plate(painter, area));
        using var baked = Draw(scale, opacity, (painter, area) => painter.DrawBaked(Plate, area));
        baked.Draw(scale, opacity, (painter, area) => painter.DrawBaked(Plate, area)); // From the bakery this time.

        Assert.InRange(painted.Pixels.Zip(baked.Pixels, Difference).Max(), 0, 3);
    }

    public static TheoryData<string, Skin, Skin> BakedShapes =>
        new()
        {
            {
                "bar",
                (painter, area) => painter.Canvas.DrawRoundRect(Bar(area), 9, 9, painter.Fill(Color.Rgb(0xE04050))),
                (painter, area) => painter.DrawPill(Bar(area), Color.Rgb(0xE04050))
            },
            {
                "sliver of a bar",
                (painter, area) => painter.Canvas.DrawRoundRect(Sliver(area), 9, 9, painter.Fill(Color.Rgb(0xE04050))),
                (painter, area) => painter.DrawPill(Sliver(area), Color.Rgb(0xE04050))
            },
            {
                "star",
                (painter, area) =>
                    InSquare(painter, area, () => painter.Canvas.DrawPath(StarPath, painter.Fill(Color.Rgb(0x60C0FF)))),
                (painter, area) => InSquare(painter, area, () => painter.DrawMask(Star, Color.Rgb(0x60C0FF)))
            },
            {
                "glow",
                (painter, area) =>
                    InSquare(
                        painter,
                        area,
                        () =>
                            painter.Canvas.DrawRect(
                                -1,
                                -1,
                                2,
                                2,
                                painter.Radial(Color.Rgb(0xFFD040), Color.Rgb(0xFFD040).WithAlpha(0), 0.5f)
                            )
                    ),
                (painter, area) => InSquare(painter, area, () => painter.DrawMask(Mask.Glow(0.5f), Color.Rgb(0xFFD040)))
            },
        };

    /// <summary>A bar, a star and a glow copied from baked pictures look as they do when painted.</summary>
    [Theory]
    [MemberData(nameof(BakedShapes))]
    public void BakedShapeShowsWhatPaintingItShows(string shape, Skin painted, Skin baked)
    {
        using var fresh = Draw(1, 0.8f, painted);
        using var copied = Draw(1, 0.8f, baked);

        // Resampled, an edge may shift by part of a pixel, but the shape, its place and its colour stay.
        var differences = fresh.Pixels.Zip(copied.Pixels, Difference).ToArray();
        Assert.InRange(differences.Max(), 0, 64);
        Assert.True(differences.Average() < 0.2, $"The {shape} differs by {differences.Average()} on average.");
    }

    [Fact]
    public void PureSkinIsBakedOnceWhileAWidgetsOwnAndATweenedOneArePaintedEachFrame()
    {
        var (pure, own) = (0, 0);
        var plain = new Widget().Sized(100, 60).Skinned((painter, area) => Count(ref pure, painter, area));
        var stateful = new Stateful(() => own++).Sized(100, 60);
        Show(new Widget(plain, stateful.At(Anchor.TopLeft)));

        for (int frame = 0; frame < 3; frame++)
            Renderer.Capture(360, 640).Dispose();
        Assert.Equal((1, 3), (pure, own));

        plain.Scale = new(1.2f);
        Renderer.Capture(360, 640).Dispose();
        Assert.Equal(2, pure);
    }

    [Fact]
    public void SkinThatKeepsStretchingIsPaintedAfreshUntilItSettles()
    {
        int paints = 0;
        var bar = new Widget().Sized(10, 20).Skinned((painter, area) => Count(ref paints, painter, area));
        Show(new Widget(bar.At(Anchor.TopLeft)));

        for (int frame = 1; frame <= 40; frame++)
        {
            bar.Wide(10 + frame);
            Sandbox.Step();
            Renderer.Capture(360, 640).Dispose();
        }
        Assert.Equal(40, paints); // Each frame shows the size it has now.

        for (int frame = 0; frame < 40; frame++)
            Renderer.Capture(360, 640).Dispose();
        int settled = paints;
        for (int frame = 0; frame < 10; frame++)
            Renderer.Capture(360, 640).Dispose();
        Assert.Equal(settled, paints); // Baked again once it held still.
    }

    [Theory]
    [InlineData(2, true)] // Within the budget, a pose waits as long as other images do.
    [InlineData(10, false)] // Past it, one not drawn for seconds goes, and the one in use stays.
    public void IdlePosesAreLetGoOnlyPastTheirBudget(int poses, bool idleKept)
    {
        var bakery = new Bakery(() => { });
        var keys = KeepPoses(bakery, poses);
        for (int frame = 0; frame < 600; frame++)
        {
            bakery.NextFrame(null);
            Assert.NotNull(bakery.StampOf(keys[0], 1));
        }
        Assert.Equal(idleKept, bakery.StampOf(keys[^1], 1) is not null);
    }

    [Fact]
    public void PastTheirBudgetTheLongestUnseenPosesGoFirstAndThoseJustDrawnStay()
    {
        var bakery = new Bakery(() => { });
        var keys = KeepPoses(bakery, 12); // 48 MB of pixels, past the budget of 32.

        // A crowd that draws every one of them each frame keeps them all.
        for (int frame = 0; frame < 120; frame++)
        {
            bakery.NextFrame(null);
            Assert.All(keys, key => Assert.NotNull(bakery.StampOf(key, 1)));
        }
        // Then each is drawn a last time, a frame after the one before.
        foreach (var key in keys)
        {
            bakery.NextFrame(null);
            Assert.NotNull(bakery.StampOf(key, 1));
        }
        for (int frame = 0; frame < 120; frame++)
            bakery.NextFrame(null);

        var kept = keys.Select(key => bakery.StampOf(key, 1) is not null).ToArray();
        Assert.True(kept[^1]);
        Assert.InRange(kept.Count(pose => pose) * 4, 1, 32);
        Assert.Equal(kept.OrderBy(pose => pose), kept); // Those drawn last.
    }

    [Fact]
    public void SceneChangeForgetsWhatTheNewScenesFirstFrameLeavesUndrawn()
    {
        var bakery = new Bakery(() => { });
        var (old, shown) = KeepPoses(bakery, 2) is [var first, var second] ? (first, second) : default;
        bakery.NextFrame(null);
        Assert.All([old, shown], key => Assert.NotNull(bakery.StampOf(key, 1))); // The old scene, under a loading screen.

        bakery.ForgetUnseen();
        bakery.NextFrame(null);
        Assert.NotNull(bakery.StampOf(shown, 1)); // The loading screen, still up in the new scene.
        bakery.NextFrame(null);

        Assert.Null(bakery.StampOf(old, 1));
        Assert.NotNull(bakery.StampOf(shown, 1));
    }

    [Theory]
    [InlineData(10, true)] // 10 MB: within their budget, small images stay until the scene changes.
    [InlineData(20, false)] // 20 MB: past it, one not drawn for a minute goes, and the one in use stays.
    public void IdleSmallImagesAreLetGoOnlyPastTheirBudget(int icons, bool idleKept)
    {
        var bakery = new Bakery(() => { });
        var sprites = Enumerable.Range(0, icons).Select(Icon).ToArray();
        bakery.NextFrame(null);
        var first = sprites.Select(sprite => bakery.ImageOf(sprite, 1)).ToArray();

        for (int frame = 0; frame < 80 * 60; frame++)
        {
            bakery.NextFrame(null);
            Assert.Same(first[0], bakery.ImageOf(sprites[0], 1));
        }
        Assert.Equal(idleKept, ReferenceEquals(first[^1], bakery.ImageOf(sprites[^1], 1)));

        // 500 pixels square: 1 MB, and under the size at which an image counts as large.
        static Sprite Icon(int number)
        {
            var area = SKRect.Create(500, 500);
            return new($"icon {number}", area, default, () => Record(area));
        }

        static SKPicture Record(SKRect area)
        {
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { Color = SKColors.Orange };
            recorder.BeginRecording(area).DrawRect(area, paint);
            return recorder.EndRecording();
        }
    }

    /// <summary>Keeps poses of 4 MB each, one for each step of a walk.</summary>
    static StampKey[] KeepPoses(Bakery bakery, int poses)
    {
        var keys = Enumerable.Range(0, poses).Select(step => new StampKey("figure", "walk", step, 1 / 30f)).ToArray();
        foreach (var key in keys)
        {
            using var surface = SKSurface.Create(new SKImageInfo(1024, 1024));
            bakery.Keep(key, 1, SKRect.Create(1, 1), surface.Snapshot());
        }
        return keys;
    }

    static void Count(ref int paints, Painter painter, SKRect area)
    {
        paints++;
        painter.Canvas.DrawRect(area, painter.Fill(Color.White));
    }

    static readonly SKPath StarPath = SKPath.ParseSvgPathData(
        "M1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Q.14 -.14 1 0Z"
    );
    static readonly Mask Star = Mask.Of(StarPath);

    static SKRect Bar(SKRect area) => SKRect.Create(area.Left + 3.3f, area.Top + 20, 101.4f, 18);

    static SKRect Sliver(SKRect area) => SKRect.Create(area.Left + 3.3f, area.Top + 20, 11, 18);

    static void InSquare(Painter painter, SKRect area, Action draw)
    {
        painter.Save();
        painter.Translate(area.MidX, area.MidY);
        painter.Scale(28, 28);
        draw();
        painter.Restore();
    }

    static int Difference(SKColor one, SKColor other) =>
        new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue, one.Alpha - other.Alpha }.Max(
            Math.Abs
        );

    static Canvas Draw(float scale, float opacity, Skin skin)
    {
        var canvas = new Canvas();
        canvas.Draw(scale, opacity, skin);
        return canvas;
    }

    sealed class Canvas : IDisposable
    {
        readonly SKBitmap _bitmap = new(Target.Width, Target.Height);
        readonly Painter _painter = new();

        public SKColor[] Pixels => _bitmap.Pixels;

        public void Draw(float scale, float opacity, Skin skin)
        {
            using var canvas = new SKCanvas(_bitmap);
            canvas.Clear(SKColors.Black);
            canvas.Scale(scale);
            _painter.Begin(canvas);
            _painter.Fade(opacity);
            // Whole pixels at every scale, since a baked skin lands on them.
            skin(_painter, SKRect.Create(40, 30, 120, 60));
        }

        public void Dispose() => _bitmap.Dispose();
    }

    /// <summary>A widget whose skin is its own method, which may show its state.</summary>
    sealed class Stateful(Action painted) : Widget
    {
        public Stateful Sized(float width, float height)
        {
            this.Wide(width).Tall(height);
            Skin = PaintState;
            return this;
        }

        void PaintState(Painter painter, SKRect area)
        {
            painted();
            painter.Canvas.DrawRect(area, painter.Fill(Color.Black));
        }
    }
}
