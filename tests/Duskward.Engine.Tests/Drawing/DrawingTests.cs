/*
 * Draws small scenes without a window and checks the colour at chosen world points, along with hex
 * parsing, camera mapping and the logging of bad sprites. A test puts nodes in the active scene,
 * and Frame.At then captures a fresh frame on each call, so a change to a node shows in the next
 * assertion. The scene and camera are reached through statics that the runtime in _game stands
 * behind, so it must exist before nodes are made.
 */
using System.Numerics;
using Duskward.Engine.Drawing;
using Duskward.Engine.Scenes;

namespace Duskward.Engine.Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    readonly Sandbox _game = new();

    /// <summary>
    /// The square is white so that a renderer's tint comes out as exactly that colour.
    /// </summary>
    public DrawingTests() => _game.Write("square.svg", Frame.Svg("""<rect width="80" height="80" fill="#fff"/>"""));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three or four digits are doubled, so f80 reads as FF8800; five digits or a colour name give
    /// null.
    /// </summary>
    [Theory]
    [InlineData("#1A2b3C", "#1A2B3C")]
    [InlineData("f80", "#FF8800")]
    [InlineData("#f808", "#FF880088")]
    [InlineData("#11223344", "#11223344")]
    [InlineData("#12345", null)]
    [InlineData("red", null)]
    public void ColoursAreReadFromHex(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParse(text, out var color) ? color.ToString() : null);

    [Fact]
    public void WorldIsSortedByLayerThenOrderThenFoot()
    {
        // Both squares cover the origin, so the colour there tells which is drawn last: first the
        // lower foot wins, then the higher Order, then the later Layer.
        var near = Square("#FF0000", y: -0.2f);
        var far = Square("#00FF00", y: 0.2f);
        Assert.Equal("#FF0000", Frame.At(0, 0));

        far.Order = 1;
        Assert.Equal("#00FF00", Frame.At(0, 0));

        near.Layer = WorldLayer.Effects;
        Assert.Equal("#FF0000", Frame.At(0, 0));

        Camera.Main.Show(WorldLayer.Effects, false);
        Assert.Equal("#00FF00", Frame.At(0, 0));

        far.Node.Active = false;
        Assert.Equal("#000000", Frame.At(0, 0));
    }

    [Fact]
    public void CameraFollowsAndPlacesTheWorldOnTheCanvas()
    {
        var camera = Camera.Main;
        camera.Target = Square("#FF0000", y: 50).Node;
        camera.HalfHeight = 4;
        camera.ViewportOffset = new(0, 100);
        // Five seconds of frames let the camera reach its target before positions are measured.
        _game.Step(300);

        // With HalfHeight 4, a canvas 1280 high has 160 pixels to the unit: 360 + 160 = 520
        // across, and 640 plus the offset of 100 = 740 down.
        Assert.True(Vector2.Distance(new(520, 740), camera.WorldToCanvas(new(1, 50))) < 0.1f);
        Assert.True(Vector2.Distance(new(1, 50), camera.CanvasToWorld(new(520, 740))) < 0.01f);
        Assert.Equal("#FF0000", Frame.At(0.4f, 50.4f, width: 600));
        Assert.Equal("#000000", Frame.At(0.6f, 50, width: 600));
    }

    [Fact]
    public void SpriteIsBakedAgainWhenItGrowsAndStillShowsWithItsCentreOutOfView()
    {
        _game.Write("half.svg", Frame.Svg("""<rect width="40" height="80" fill="#fff"/>"""));
        var renderer = Node.Create("half").Add(new SpriteRenderer { Sprite = Sprite.Find("half") });
        Assert.Equal("#FFFFFF", Frame.At(-0.25f, 0));

        // Collecting between the two drawings shows up a baked picture that nothing holds on to.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        renderer.Node.Scale = new(30);
        Assert.Equal(("#FFFFFF", "#000000"), (Frame.At(-0.1f, 0), Frame.At(0.1f, 0)));

        // The white half now spans x -3 to 12, while its centre at 12 lies outside the view.
        renderer.Node.Position = new(12, 0);
        Assert.Equal("#FFFFFF", Frame.At(0, 0));
    }

    [Fact]
    public void SceneChangeForgetsWhatWasOffScreenAndBakesItAgainWhenShown()
    {
        _game.Write("plate.svg", Frame.Svg("""<rect width="80" height="80" fill="#0f0"/>"""));
        SceneManager.Register("next", _ => { });
        Square("#FF0000", y: 0).Node.KeepAcrossScenes();
        var plate = Plate();
        Assert.Equal("#00FF00", Frame.At(0, 1));

        // The frame drawn next leaves the plate out, so it is off screen when the scene changes.
        plate.Node.Active = false;
        Assert.Equal("#FF0000", Frame.At(0, 0));
        SceneManager.LoadNow("next");

        Plate();
        Assert.Equal(("#FF0000", "#00FF00"), (Frame.At(0, 0), Frame.At(0, 1)));
        Assert.Empty(_game.Entries);

        static SpriteRenderer Plate()
        {
            var node = Node.Create("plate");
            node.Position = new(0, 1);
            return node.Add(new SpriteRenderer { Sprite = Sprite.Find("plate") });
        }
    }

    [Fact]
    public void BadSpritesAreLoggedOnceByName()
    {
        _game.Write("torn.svg", "<svg><rect");
        _game.Write("askew.svg", Frame.Svg("", """data-pivot="3" """));
        string[] keys = ["torn", "askew", "absent"];

        // Looking up the three keys twice must still leave three entries, in the order first
        // asked.
        Assert.All([.. keys, .. keys], key => Assert.Null(Sprite.Find(key)));
        Assert.Equal(keys.Length, _game.Entries.Count);
        Assert.All(keys, (key, index) => Assert.Contains(key, _game.Entries[index].Message));
    }

    [Fact]
    public void RendererThatThrowsSpoilsNothingDrawnAfterIt()
    {
        Node.Create("faulty").Add<Faulty>();
        Square("#FF0000", y: 0);

        Assert.Equal("#FF0000", Frame.At(0, 0));
        Assert.Single(_game.Entries);
    }

    static SpriteRenderer Square(string color, float y)
    {
        var node = Node.Create("square");
        node.Position = new(0, y);
        return node.Add(new SpriteRenderer { Sprite = Sprite.Find("square"), Color = Color.Hex(color) });
    }

    sealed class Faulty : WorldRenderer
    {
        /// <summary>
        /// Leaves a fade, a shift and an unmatched Save behind; if they leaked, the red square
        /// would be missing from the origin.
        /// </summary>
        protected internal override void Draw(Painter painter)
        {
            painter.Fade(0);
            painter.Translate(100, 0);
            painter.Save();
            throw new InvalidOperationException();
        }
    }
}
