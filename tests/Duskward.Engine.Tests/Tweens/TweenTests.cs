/*
 * Checks tweens frame by frame: easing curves, clocks, sequences, killing, loops, and effects that
 * overlap. The tests start tweens on one shared node, or on a plain setter, move the sandbox on by
 * a counted number of frames at 60 to the second, then compare the value reached. Count tallies
 * completions, so a callback that is missed or repeated shows in _completions.
 */
using System.Numerics;
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;
using Duskward.Engine.Tweens;

namespace Duskward.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly Node _node = Node.Create("subject");
    int _completions;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void EasingsFollowTheirCurves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.0001f);

    [Fact]
    public void TweensFollowTheirClockAndCompleteOnAnInactiveNode()
    {
        Time.Scale = 2;
        _node.Active = false;
        var real = 0f;
        Tween.To(0, 100, 1, value => real = value).RealTime();
        _node.TweenPosition(new(8, 0), 1).OnComplete(Count);
        _game.Step(30);

        // After 30 frames the real-time tween is at half its second, and the default easing gives
        // 0.75 there. The node's tween has had a full second at double speed, so it is done.
        Assert.Equal(75, real, 0.01f);
        Assert.Equal((new Vector2(8, 0), 1), (_node.Position, _completions));
    }

    [Fact]
    public void StepsOfASequenceSetOutFromWhereTheLastEndedAndLoseNoTime()
    {
        // The first two steps end at 0.4 s, after 24 frames, though 0.21 s alone is 12.6 frames:
        // the remainder must pass on to the next step. The delay ends at frame 30, so frame 45 is
        // halfway from 10 to 30. Had the last step taken its start when it was built, it would be
        // at 15.
        _node
            .TweenRotation(10, 0.21f)
            .Then(Tween.Pause(0.19f))
            .Then(_node.TweenRotation(30, 0.5f).Ease(Ease.Linear).Delay(0.1f))
            .OnComplete(Count);

        _game.Step(45);
        Assert.Equal(20, _node.Rotation, 0.01f);
        _game.Step(14);
        Assert.Equal(0, _completions);
        _game.Step();
        Assert.Equal((30, 1), (_node.Rotation, _completions));
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("id")]
    [InlineData("node")]
    [InlineData("destroy")]
    public void KillingStopsTheWholeSequenceWithoutCompletingIt(string how)
    {
        // The handle and the owner id belong to the end of the chain, yet they must also stop the
        // first step, which is the one running when the kill comes.
        var last = _node
            .TweenRotation(60, 1)
            .Ease(Ease.Linear)
            .OnComplete(Count)
            .Then(Tween.Pause(0.1f))
            .Owner(7)
            .OnComplete(Count);
        _game.Step(30);
        Action kill = how switch
        {
            "handle" => last.Kill,
            "id" => () => Tween.KillAll(7),
            "node" => _node.KillTweens,
            _ => _node.Destroy,
        };
        kill();
        _game.Step(120);

        Assert.Equal(30, _node.Rotation, 0.01f);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void StaleHandleCannotTouchTheTweenThatReusesItsSlot()
    {
        // A pause of zero ends on the next step and frees its slot for the tween made after it.
        var stale = Tween.Pause(0);
        _game.Step();
        Tween.Pause(0.1f).OnComplete(Count);
        stale.Kill();
        _game.Step(6);

        Assert.Equal(1, _completions);
    }

    [Fact]
    public void YoyoComesBackAndCompletesOnce()
    {
        _node.TweenRotation(60, 0.5f).Ease(Ease.Linear).Loop(2, yoyo: true).OnComplete(Count);
        // Frame 40 is 10 frames into the way back, which lasts 30: 60 - 20 = 40.
        _game.Step(40);
        Assert.Equal(40, _node.Rotation, 0.01f);
        _game.Step(40);
        Assert.Equal((0, 1), (_node.Rotation, _completions));
    }

    [Fact]
    public void OverlappingPunchesAndShakesEndAtRest()
    {
        // Each round starts while the earlier ones still run. An effect that took the displaced
        // scale or position for its rest would leave the node off its place at the end.
        for (int i = 0; i < 3; i++)
        {
            _node.PunchScale(0.5f, 0.5f);
            _node.ShakePosition(Vector2.One, 0.5f);
            _game.Step(5);
            Assert.True(_node.Scale.X > 1.2f && _node.Position != default);
        }
        _game.Step(30);

        Assert.Equal((Vector2.One, Vector2.Zero), (_node.Scale, _node.Position));
    }

    [Fact]
    public void SetterThatThrowsIsLoggedOnceAndStillCompletes()
    {
        // The setter is due on several frames within 0.1 s, but only its first failure may reach
        // the log.
        Tween.To(0, 1, 0.1f, _ => throw new InvalidOperationException()).OnComplete(Count);
        _game.Step(10);

        Assert.Equal((1, 1), (_game.Entries.Count, _completions));
    }

    void Count() => _completions++;
}
