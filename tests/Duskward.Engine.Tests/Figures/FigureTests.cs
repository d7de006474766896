/*
 * Checks figures built from SVG parts and a clip file: event timing, fades, seeking, joints,
 * skins, drawing, error reports and allocation. The constructor writes the puppet, its costume, a
 * glove and the clips into the sandbox before a figure is made. Spawn then puts a puppet in the
 * scene and records its events and completions in _heard, which tests compare as one sequence.
 * Some tests move time by calling Advance on the figure alone, others by stepping the whole game
 * at 60 frames a second, and drawn results are read through Frame.At or compared pixel by pixel.
 */
using System.Numerics;
using Duskward.Engine.Drawing;
using Duskward.Engine.Figures;
using Duskward.Engine.Particles;
using Duskward.Engine.Physics;
using Duskward.Engine.Scenes;
using Duskward.Engine.Tests.Drawing;
using Duskward.Engine.Timing;
using Duskward.Engine.Tweens;
using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    // A blue post one unit high; the red hand, listed before the arm it hangs on, is half a unit right of the shoulder.
    const string Puppet = """
        <defs><rect id="block" x="140" y="-20" width="40" height="60"/></defs>
        <g fill="#f00">
          <g id="hand" data-pivot="160 0" data-parent="arm"><use href="#block" x="-10"/></g>
          <g id="arm" data-pivot="80 0"/>
          <g id="body" data-pivot="80 160"><rect x="60" width="40" height="160" fill="#00f"/></g>
        </g>
        """;

    /// <summary>
    /// The attack lists End before Hit, yet events must fire by time. No part of the puppet is
    /// called tail, so its tracks must be passed over. Moves are in SVG units with y down: -16
    /// lifts the root by a tenth of a unit.
    /// </summary>
    const string Clips = """
        clip walk 0.5 loop
          event 0 Step
          root move 0:0,0 0.5:0,-16
        clip hold 1
          tail rotate 0:5
        clip attack 1   # A comment.
          event 1 End
          event 0.25 Hit
          arm rotate 0:0 0.5:90
          tail rotate 0:5
        """;

    readonly Sandbox _game = new();
    readonly List<string> _heard = [];

    public FigureTests()
    {
        _game.Write("puppet.svg", Frame.Svg(Puppet, """data-foot="80 160" data-clips="doll" """, 160));
        _game.Write("costume.svg", Frame.Svg(Puppet.Replace("#00f", "#0f0"), """data-clips="doll" """, 160));
        _game.Write("glove.svg", Frame.Svg("""<rect width="80" height="80" fill="#ff0"/>""", """data-pivot="0 0" """));
        _game.Write("doll.clips", Clips);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("attack", 0.2f, "")]
    [InlineData("attack", 5, "Hit End /attack")]
    [InlineData("walk", 1.2f, "Step /walk Step /walk Step")]
    public void EventsFireUndrawnWhateverTheStep(string clip, float seconds, string expected)
    {
        // One big step and 37 small ones must give the same events. A step of 1.2 seconds over the
        // half-second walk crosses two loop ends, and each gives a completion followed by the Step
        // at time 0.
        foreach (var steps in new[] { 1, 37 })
        {
            _heard.Clear();
            var figure = Spawn().Figure;
            figure.Play(clip);
            for (int i = 0; i < steps; i++)
                figure.Advance(seconds / steps);
            Assert.Equal(expected, string.Join(' ', _heard));
        }
    }

    [Theory]
    [InlineData(0, "walk 0")] // Not fading.
    [InlineData(1 / 120f, "walk 9")] // Barely begun: the clip faded from, as it was left.
    [InlineData(1 / 30f, "attack 1 from walk 9 faded 1")]
    [InlineData(2 / 30f, "attack 2 from walk 9 faded 2")]
    [InlineData(0.09f, "attack 3")] // As good as over.
    public void AFadeInStepsIsTheClipItLeftUntilItShowsAndItsOwnOnceItIsAsGoodAsDone(float into, string expected)
    {
        var figure = Spawn().Figure;
        figure.Play("walk");
        // 0.3 seconds is 9 steps of 1/30, and the walk stays at that step while the attack fades
        // in.
        figure.Advance(0.3f);
        if (into > 0)
        {
            figure.Play("attack");
            figure.Advance(into);
        }

        // Times go to the nearest step: 1/120 is a quarter step and becomes 0, so the walk still
        // shows, while 0.09 is 2.7 steps and becomes 3, which ends the fade of three steps.
        var (clip, step, before, beforeStep, fade) = figure.Main.SteppedPoseOf(1 / 30f);

        var described =
            $"{clip?.Name} {step}" + (before is null ? "" : $" from {before.Name} {beforeStep} faded {fade}");
        Assert.Equal(into > 0 ? expected : "walk 9", described);
    }

    [Fact]
    public void PlayingClipIsNotRestartedButAFinishedOneIs()
    {
        var figure = Spawn().Figure;
        figure.Speed = 2;
        // 40 frames at double speed are 1.33 seconds of clip. The attack ends after 30 frames, the
        // next Play starts it again, and the last 10 frames reach 0.33, just past Hit.
        for (int i = 0; i < 40; i++)
        {
            figure.Play("attack");
            // An unknown clip is refused and must leave the attack playing.
            Assert.False(figure.Play("dance"));
            _game.Step();
        }
        Assert.Equal(["Hit", "End", "/attack", "Hit"], _heard);
    }

    [Fact]
    public void SeekingAndChangingClipInAHandlerDropTheEventsPassedBy()
    {
        var figure = Spawn().Figure;
        figure.Play("attack");
        // Jumping from 0 to 0.5 passes Hit at 0.25 without firing it.
        figure.Main.Seek(0.5f);
        figure.Advance(1);
        // Added only after the first run, so that End does not switch the clip there. In the
        // second run Hit starts the walk, and the rest of that step is neither played out on the
        // attack nor given to the walk, whose time stays 0.
        figure.EventReached += _ => figure.Play("walk");
        figure.Restart("attack");
        figure.Advance(1);

        Assert.Equal(["End", "/attack", "Hit"], _heard);
        Assert.Equal(("walk", 0), (figure.ClipName, figure.Main.Time));
    }

    [Fact]
    public void TracksCombineAndPartsFollowTheirParents()
    {
        var renderer = Spawn();
        renderer.Node.Scale = new(-1, 1);
        renderer.Figure.Play("walk");
        // Half way through the walk the root is 8 SVG units up, or 0.05, and the mirrored scale
        // puts the hand at x -0.5.
        renderer.Figure.Main.Seek(0.25f);
        renderer.Figure.Overlay.Play("attack");
        Assert.True(Vector2.Distance(new(-0.5f, 1.05f), renderer.JointOf("hand")) < 0.001f);

        // At 0.5 the overlay has turned the arm by 90 degrees, so the hand hangs half a unit below
        // the shoulder: 1.05 - 0.5 = 0.55. The walk's lift is kept beneath it.
        renderer.Figure.Overlay.Seek(0.5f);
        Assert.True(Vector2.Distance(new(0, 0.55f), renderer.JointOf("hand")) < 0.001f);
    }

    [Fact]
    public void SkinsSwapsAndColoursAreDrawn()
    {
        // The body spans x -0.125 to 0.125. The hand's joint is at (0.5, 1), and as the glove's
        // pivot is its top left corner, it reaches right and down from there, over (0.8, 0.7).
        var renderer = Spawn();
        var figure = renderer.Figure;
        Camera.Main.HalfHeight = 2;
        Assert.Equal(("#0000FF", "#FF0000"), (Frame.At(0, 0.5f), Frame.At(0.4f, 0.9f)));

        // A pose already drawn is drawn afresh with the part swapped, and again in another skin.
        figure.Swap("hand", Sprite.Find("glove"));
        Assert.Equal(("#0000FF", "#FFFF00"), (Frame.At(0, 0.5f), Frame.At(0.8f, 0.7f)));
        // The swap belongs to the figure and not to the model, so the glove must outlast the
        // change of skin.
        figure.Model = FigureModel.Find("costume");
        Assert.Equal(
            ("#00FF00", "#000000", "#FFFF00"),
            (Frame.At(0, 0.5f), Frame.At(0.4f, 0.9f), Frame.At(0.8f, 0.7f))
        );

        (figure.Flash, figure.Outline, figure.OutlineWidth) = (1, Color.Red, 16);
        // A full flash turns the green body white, which the tint then makes cyan. The point at
        // -0.18 lies 0.055 outside the body, within the outline's 0.1, and stays red because the
        // tint leaves the outline alone.
        renderer.Color = Color.Hex("#00FFFF");
        Assert.Equal(("#00FFFF", "#FF0000"), (Frame.At(0, 0.5f), Frame.At(-0.18f, 0.5f)));
        Assert.Empty(_game.Entries);
    }

    [Theory]
    [InlineData("attack", 0.2f, 0, false, 1)] // A turned arm, tinted.
    [InlineData("walk", 0.2f, 0.5f, true, 1)] // Flashed and tinted, and its outline in its own colour.
    [InlineData("attack", 0.4f, 0, true, 0.5f)] // Faded with its outline as one picture.
    [InlineData("walk>attack", 1 / 15f, 0, false, 1)] // Two thirds of the way from walking into the attack.
    [InlineData("walk>attack", 1 / 15f, 0.5f, true, 0.5f)] // The same, flashed, outlined and faded.
    [InlineData("attack", 0.2f, 0, false, 1, true)] // A swapped part goes with the rest.
    public void PoseCopiedFromItsStampLooksAsItsPartsDo(
        string clip,
        float seconds,
        float flash,
        bool outlined,
        float alpha,
        bool gloved = false
    )
    {
        var renderer = Spawn();
        var figure = renderer.Figure;
        Camera.Main.HalfHeight = 2;
        if (gloved)
            figure.Swap("hand", Sprite.Find("glove"));
        (figure.Flash, figure.Outline, figure.OutlineWidth) = (flash, outlined ? Color.Hex("#FFC23D") : default, 12);
        renderer.Color = Color.Hex("#FF8080").WithAlpha(alpha);
        var clips = clip.Split('>');
        if (clips.Length > 1)
        {
            // The clip faded into has been stamped by itself at the same step: the fade must not take that look.
            figure.Play(clips[^1]);
            figure.Advance(seconds);
            Renderer.Capture(180, 320).Dispose();
        }
        // Times fall on whole steps of a tinted stamp, so that its pose is the exact one.
        foreach (var played in clips)
        {
            // In a fade row the walk runs for 0.4 seconds, longer than a fade, so it has fully
            // taken over before the attack begins to blend in.
            figure.Play(played);
            figure.Advance(played == clips[^1] ? seconds : 0.4f);
        }
        // Guards the rows themselves: those with two clips must be caught in mid-fade, and the
        // others must not.
        Assert.Equal(clips.Length > 1, figure.Main.IsBlending);
        using var stamped = Renderer.Capture(180, 320);
        figure.Overlay.Play("hold"); // It moves nothing, but a figure under a clip of another is drawn part by part.
        using var parts = Renderer.Capture(180, 320);

        var (stampedPixels, partPixels) = (PixelsOf(stamped), PixelsOf(parts));
        var inked = partPixels.Count(pixel => pixel != SKColors.Black);
        // Small differences at smoothed edges are let through; a pixel counts only when a channel
        // is more than 24 off.
        var differing = stampedPixels.Zip(partPixels, (one, other) => Distance(one, other) > 24).Count(far => far);
        Assert.InRange(differing, 0, inked / 50);
        // Without this, two black pictures would agree and pass.
        Assert.InRange(inked, 500, int.MaxValue);
    }

    [Fact]
    public void ViewFitsItsFigureAndPlaysOnRealTimeOnlyWhileActive()
    {
        // Game time stands still, so whatever plays from here on runs on real time.
        Time.Scale = 0;
        var view = new FigureView("puppet", "attack");
        view.Figure.EventReached += _heard.Add;
        SceneManager.Active.AddChild(new Layer("page", 0, view));
        Assert.Equal(("#0000FF", "#000000"), (Frame.At(0, -7.5f), Frame.At(0, 2)));

        // 30 frames bring the clip to 0.5, past Hit. If the hidden view went on playing, the next
        // 60 would bring End too early.
        _game.Step(30);
        view.Active = false;
        _game.Step(60);
        Assert.Equal(["Hit"], _heard);

        view.Active = true;
        // Picks up at 0.5 and passes 1 with a frame to spare; a restart would be heard as a second
        // Hit.
        _game.Step(31);
        Assert.Equal(["Hit", "End"], _heard);
    }

    [Fact]
    public void CopiedPoseHoldsStillAndFiresNothing()
    {
        // Belongs to no node, so stepping the game does not move it and only Advance does.
        var source = new Figure { Model = FigureModel.Find("costume") };
        source.Play("attack");
        source.Advance(0.2f);
        var ghost = Spawn().Figure;
        ghost.CopyPose(source);
        // 1.5 seconds would carry a playing attack through Hit and End.
        _game.Step(90);

        Assert.Equal(source.JointOf("hand"), ghost.JointOf("hand"));
        Assert.Empty(_heard);
    }

    /// <summary>
    /// In turn: two values for a rotation, times running backwards, an unknown track, an event past
    /// the clip's end, a loop of no length and a name already taken.
    /// </summary>
    [Theory]
    [InlineData("arm rotate 0:1,2")]
    [InlineData("arm move 1:0,0 0:1,1")]
    [InlineData("arm spin 0:1")]
    [InlineData("event 2 Late")]
    [InlineData("clip stuck 0 loop")]
    [InlineData("clip walk 1")]
    public void BadClipLineIsLoggedWithItsPlaceAndTheRestPlays(string line)
    {
        // Replaces the constructor's clips before a figure asks for them. The bad line is the
        // second, and the attack after it must still load.
        _game.Write("doll.clips", $"clip walk 1\n{line}\nclip attack 1");

        Assert.True(Spawn().Figure.Play("attack"));
        Assert.StartsWith("doll.clips line 2:", Assert.Single(_game.Entries).Message);
    }

    /// <summary>
    /// The hand already hangs on the arm, so the first row closes a circle; the second names a part
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData("hand")]
    [InlineData("nobody")]
    public void FigureWithImpossibleParentsIsLoggedByName(string parent)
    {
        _game.Write("puppet.svg", Frame.Svg(Puppet.Replace("""id="arm" """, $"""id="arm" data-parent="{parent}" """)));

        Assert.False(Spawn().Figure.Play("walk"));
        Assert.Contains("puppet", Assert.Single(_game.Entries).Message);
    }

    [Fact]
    public void BusyFieldAllocatesNothingOnceWarm()
    {
        // Five monsters with tinted figures, particles, shadows and colliders put the main
        // per-frame work under the measurement.
        var nodes = Enumerable.Range(0, 5).Select(_ => Node.Create("monster")).ToArray();
        foreach (var node in nodes)
        {
            node.Add(new FigureRenderer("puppet") { Color = Color.Red.WithAlpha(0.5f) }).Figure.Play("walk");
            node.Add(new ParticleRenderer(new() { Rate = 30, EndColor = Color.Red }));
            node.Add<GroundShadow>();
            node.Add<CircleCollider>().Entered += _ => { };
        }
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));

        // Counts what this thread allocates over 60 stepped and drawn frames. A node is punched
        // again every 5 frames while a punch lasts 12, so tweens overlap on it.
        long BytesOfASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++)
            {
                nodes[i % nodes.Length].PunchPosition(Vector2.One, 0.2f);
                _game.Step();
                Renderer.Draw(surface.Canvas, 90, 160);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second fills caches and pools and is not counted.
        BytesOfASecond();
        Assert.Equal(0, BytesOfASecond());
    }

    static SKColor[] PixelsOf(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The largest gap among red, green and blue, so (255, 0, 0) and (250, 30, 0) are 30 apart.
    /// Alpha is left out.
    /// </summary>
    static int Distance(SKColor one, SKColor other) =>
        Math.Max(
            Math.Abs(one.Red - other.Red),
            Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))
        );

    /// <summary>
    /// The slash marks a completion, which keeps it apart from events in the same list. The puppet
    /// stands at the origin and is still until a clip is played.
    /// </summary>
    FigureRenderer Spawn()
    {
        var renderer = Node.Create("puppet").Add(new FigureRenderer("puppet"));
        renderer.Figure.EventReached += _heard.Add;
        renderer.Figure.Completed += clip => _heard.Add($"/{clip}");
        return renderer;
    }
}
