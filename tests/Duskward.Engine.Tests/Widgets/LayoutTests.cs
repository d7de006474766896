/*
 * Checks where widgets end up and what the renderer paints for them. The layout tests show a tree,
 * change it and read Rect, which must be up to date without a Step in between. The canvas is 720
 * by 1280 with y growing upwards, while bitmaps count their rows from the top, so pixel checks
 * turn heights over. The drawing tests compare pixels, or count the bytes that idle frames
 * allocate.
 */
using Duskward.Engine.Assets;
using Duskward.Engine.Drawing;
using Duskward.Engine.Scenes;
using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetFixture
{
    [Fact]
    public void SharesSplitWhatFixedChildrenLeaveAndInactiveOnesTakeNoRoom()
    {
        var (rigid, one, two) = (new Widget().Sized(100, 40), new Widget().Grow(), new Widget().Grow(2));
        Show(new Row(10, rigid, one, two).Padded(15).At(Anchor.TopEdge));
        Assert.Equal(new CanvasRect(new(15, 1225), new(115, 1265)), rigid.Rect);
        // Of 720, the padding leaves 690; the fixed child and two gaps take 120, and the remaining
        // 570 splits 1 to 2 into 190 and 380. The first share starts at 15 + 100 + 10.
        Assert.Equal((125, 190, 380), (one.Rect.Min.X, one.Rect.Size.X, two.Rect.Size.X));

        rigid.Active = false;
        // The gap beside the inactive child must go along with its width, or this would be 25.
        Assert.Equal(15, one.Rect.Min.X, 0.01f);
    }

    [Fact]
    public void AColumnGrowsWithTheTextWrappedInsideItsRow()
    {
        // The row leaves the label 100 of the column's 200, enough for one word a line: three
        // words make 75.
        var label = new Label(Style, "short").Wrapped().Grow();
        var column = new Column(0, new Row(0, new Widget().Wide(100), label)).Wide(200).At(Anchor.Center);
        Show(column);
        Assert.Equal(25, column.Rect.Size.Y);
        label.Text = "several longer words";
        Assert.Equal(75, column.Rect.Size.Y);
    }

    [Fact]
    public void RectFollowsAnchorsAndAnimation()
    {
        var dot = new Widget().Sized(20).At(Anchor.TopRight, -5, -5);
        var box = new Widget(dot).Sized(100).At(Anchor.Center, 40, 60);
        Show(box);
        // The box is centred on (400, 700), so its top right corner is (450, 750), and the dot's
        // centre lies 5 inside it on both axes.
        Assert.Equal(new(445, 745), dot.Rect.Center);
        (box.Scale, box.Position) = (new(2), new(0, 10));
        // Position moves the box's centre to (400, 710) on top of its anchor, and the scale
        // doubles the dot's distance of 45 to 90 and its size to 40. Its centre is then (490,
        // 800).
        Assert.Equal(new CanvasRect(new(470, 780), new(510, 820)), dot.Rect);
        // CenterOn takes canvas coordinates, so it has to undo the parent's scale and offset.
        dot.CenterOn(new(100, 100));
        Assert.Equal(new(100, 100), dot.Rect.Center);
    }

    [Fact]
    public void KeyedLabelsFollowTheLanguageEvenWhileHidden()
    {
        Sandbox.Write("strings/test.tsv", "key\ten\tko\ngold\t{0:N0} gold\tG{0:N0}\n");
        var label = new Label(Style).At(Anchor.Center);
        label.SetKey("gold", 1200);
        var layer = Show(label);
        float english = label.Rect.Size.X;
        layer.Active = false;
        // The language changes while the label is inactive, so it has to catch up on both its text
        // and its width once it is shown again.
        Strings.Language = "ko";
        layer.Active = true;
        Assert.Equal("G1,200", label.Text);
        Assert.True(label.Rect.Size.X < english);
    }

    [Fact]
    public void PathsSkipAncestorsAndPreferWhatIsShown()
    {
        var (hidden, shown) = (Listened("ok").Inactive(), Listened("ok"));
        // The hidden button comes first in the tree. It is passed over only while inactive, and
        // wins again once it is active.
        Show(new Column(0, hidden, new Widget(shown).Named("card")));
        Assert.Same(shown, Screen.Current.Find("page/ok"));
        // Names may leave out levels between them, but must run from the outside in, and the card
        // is inside the page.
        Assert.Null(Screen.Current.Find("card/page/ok"));
        hidden.Active = true;
        Assert.Same(hidden, Screen.Current.Find("page/ok"));
    }

    [Theory]
    [InlineData(FillMode.Clockwise, 0.25f, "#...")]
    [InlineData(FillMode.Clockwise, 0.75f, "###.")]
    [InlineData(FillMode.CounterClockwise, 0.75f, ".###")]
    [InlineData(FillMode.Upwards, 0.5f, ".##.")]
    public void FillsCoverTheRightQuarters(FillMode mode, float amount, string clockwiseFromTopRight)
    {
        Show(
            new Image
            {
                FillMode = mode,
                FillAmount = amount,
                Skin = PaintRed,
            }
        );
        using var frame = Renderer.Capture(72, 128);
        // The frame is a tenth of the canvas, and the points are the middles of its quarters: top
        // right, bottom right, bottom left, top left. A counterclockwise fill of 0.75 thus leaves
        // only the first one empty.
        using var bitmap = SKBitmap.FromImage(frame);
        (int X, int Y)[] quarters = [(54, 32), (54, 96), (18, 96), (18, 32)];
        Assert.Equal(
            clockwiseFromTopRight,
            string.Concat(quarters.Select(at => bitmap.GetPixel(at.X, at.Y) == SKColors.Red ? '#' : '.'))
        );
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        // Filling a row formats a new string, so a list that filled its rows again on an idle
        // frame would be caught.
        var list = new ListView<int, Label>(() => new(Style), (label, item) => label.Text = $"Row {item}")
        {
            LengthOf = _ => 50,
        };
        list.SetItems(Enumerable.Range(0, 100));
        var title = new Label(
            Style.Outlined(5, Color.Black) with
            {
                GradientTo = Color.Red,
            },
            "Gold <color=red>12</color>"
        );
        var clock = new Image
        {
            FillMode = FillMode.Clockwise,
            FillAmount = 0.7f,
            Skin = PaintRed,
        }.Sized(50);
        Show(
            new FadeGroup(new Column(8, title, clock, new TextInput(Style) { Text = "name" }, list.Grow()))
            {
                Alpha = 0.5f,
            }
        );
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        var canvas = surface.Canvas;

        // The first run is thrown away: it pays for what is compiled or cached on first use, so
        // the second shows only what each frame costs.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 5; i++)
            {
                Sandbox.Step();
                Renderer.Draw(canvas, 72, 128);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// On a graphics card the foot that a page covers goes to the driver with the world's crowd, and the rest of the
    /// interface after the world: the two together must paint what the interface paints at once.
    /// </summary>
    [Fact]
    public void TheCoveredFootAndWhatLiesAboveItDrawnApartMakeTheWholeInterface()
    {
        Show(
            new Widget { Skin = Paint(Color.Rgb(0x2040FF)) }.Sized(Letterbox.CanvasWidth, Letterbox.CanvasHeight),
            -1,
            "back"
        );
        // Half clear, so that what is drawn twice shows.
        var sheet = new Widget { Skin = Paint(Color.Red.WithAlpha(0.5f)) }
            .Sized(600, 700)
            .At(Anchor.BottomEdge);
        // Built by hand because Show has no way to set OpaqueUpTo. The sheet is 700 tall but
        // vouches for only 500, so the limit of the foot cuts through both the sheet and the
        // popup, which spans heights 440 to 840.
        SceneManager.Active.AddChild(new Layer("sheet", 0, sheet) { OpaqueUpTo = () => 500 });
        Show(
            new Widget { Skin = Paint(Color.Rgb(0x20C040).WithAlpha(0.5f)) }
                .Sized(300, 400)
                .At(Anchor.Center),
            1,
            "popup"
        );
        var overlay = (IOverlay)Screen.Current;
        Assert.Equal(500, overlay.CoveredHeight);

        using var whole = Drawn(painter => overlay.Draw(painter));
        using var foot = Drawn(painter => overlay.Draw(painter, foot: true));
        // The foot goes first, as it does in a real frame. The bytes must match exactly, so
        // anything left out, painted twice or put in another order at the seam fails the test.
        using var apart = Drawn(painter =>
        {
            overlay.Draw(painter, foot: true);
            overlay.Draw(painter, foot: false);
        });

        Assert.True(whole.GetPixelSpan().SequenceEqual(apart.GetPixelSpan()));
        // A height of 500 from the bottom is bitmap row 1280 - 500 = 780.
        var footTop = (int)Letterbox.CanvasHeight - 500;
        Assert.Equal(0, foot.GetPixel(360, footTop - 1).Alpha); // The popup above the foot waits.
        Assert.NotEqual(0, foot.GetPixel(360, footTop).Alpha); // Its part in the foot does not.
        // Column 20 is left of the sheet, which is centred and spans 60 to 660, so only the back
        // layer could colour it.
        Assert.Equal(0, foot.GetPixel(20, footTop + 100).Alpha); // Nor is the layer behind drawn there.
    }

    /// <summary>
    /// Clears to transparent, so an alpha of 0 means that nothing was painted there. The caller
    /// owns the bitmap and must dispose it.
    /// </summary>
    static SKBitmap Drawn(Action<Painter> draw)
    {
        var bitmap = new SKBitmap((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas);
        draw(painter);
        painter.End();
        return bitmap;
    }

    static Skin Paint(Color color) => (painter, area) => painter.Canvas.DrawRect(area, painter.Fill(color));

    static void PaintRed(Painter painter, SKRect area) => painter.Canvas.DrawRect(area, painter.Fill(Color.Red));
}
