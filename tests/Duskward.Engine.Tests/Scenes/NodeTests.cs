/*
 * Checks the life of nodes: the order of component callbacks, physics against frame timing,
 * failures in callbacks, reparenting and scene changes. Recorder components write their callbacks
 * into the shared _calls, and TakeCalls hands over the list as text and empties it, so an
 * assertion sees only what came since the last. Nothing calls back until a node joins the active
 * scene.
 */
using System.Numerics;
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;

namespace Duskward.Engine.Tests.Scenes;

public sealed class NodeTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CallbacksComeInTheirOrder()
    {
        var node = new Node();
        node.Add(new Recorder("a", _calls));
        node.AddChild(new Node { Active = false }).Add(new Recorder("b", _calls));
        Assert.Empty(_calls);

        // A null parent puts the node in the active scene. Both components are created, parent
        // first, but the inactive child is not enabled.
        node.SetParent(null);
        Assert.Equal("a created, b created, a enabled", TakeCalls());

        _game.Step(2); // The first physics step falls due in the second frame.
        Assert.Equal("a started, a frame, a late, a physics, a frame, a late", TakeCalls());

        // Disabling and enabling answer at once, and OnStarted does not come a second time.
        node.Active = false;
        _game.Step();
        node.Active = true;
        _game.Step();
        Assert.Equal("a disabled, a enabled, a physics, a frame, a late", TakeCalls());

        // Children are destroyed before their parent, and b, never enabled, gets no disabled call.
        node.Destroy();
        _game.Step();
        Assert.Equal("a disabled, b destroyed, a destroyed", TakeCalls());
        Assert.Null(node.Alive());
        Assert.Empty(SceneManager.Active.Children);
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(1.5f, 75)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowGameTimeAndFramesDoNot(float scale, int steps)
    {
        // Physics runs 50 times per second of game time, so 60 frames at a scale of 1.5 give 75
        // steps, and a scale of 0 gives none.
        Node.Create("a").Add(new Recorder("a", _calls));
        Time.Scale = scale;
        _game.Step(60);
        Assert.Equal((steps, 60), (_calls.Count(c => c == "a physics"), _calls.Count(c => c == "a frame")));
    }

    [Fact]
    public void AThrowingOrDestroyingCallbackSparesTheOthers()
    {
        // Made first but added to the scene after the killer, so it is destroyed in the same frame
        // before its own turn comes.
        var victim = new Node();
        Node.Create("thrower").Add(new Ticker(() => throw new InvalidOperationException("planted")));
        Node.Create("killer").Add(new Ticker(victim.Destroy));
        SceneManager.Active.AddChild(victim).Add(new Recorder("victim", _calls));
        Node.Create("last").Add(new Recorder("last", _calls));

        _game.Step();

        Assert.Equal("planted", Assert.Single(_game.Entries).Message);
        Assert.Contains("last frame", _calls);
        Assert.DoesNotContain("victim frame", _calls);
    }

    [Fact]
    public void ReparentingIntoAMirrorKeepsTheWorldPose()
    {
        var mirror = Node.Create("mirror");
        (mirror.Position, mirror.Scale) = (new(10, 0), new(-2, 2));
        var node = Node.Create("node");
        (node.Position, node.Rotation) = (new(4, 6), 30);

        // The mirror is undone on each axis: (4 - 10) / -2 = 3 and 6 / 2 = 3. The flip also turns
        // the rotation round and leaves a scale of 1 / -2 across.
        node.SetParent(mirror, keepWorldPose: true);

        Assert.Equal((new Vector2(3, 3), -30, new Vector2(-0.5f, 0.5f)), (node.Position, node.Rotation, node.Scale));
        Assert.Equal(new Vector2(4, 6), node.WorldPosition);
    }

    [Fact]
    public void OnlyKeptNodesOutliveTheirScene()
    {
        SceneManager.Register("first", _ => { });
        SceneManager.Register("extra", _ => { });
        var (kept, lost) = (Node.Create("kept"), Node.Create("lost"));
        kept.KeepAcrossScenes();

        // LoadNow acts at once, while Load waits for the next step, so the lost node is still
        // there just after the call. The change then clears the added scene as well.
        SceneManager.LoadNow("extra", additive: true);
        SceneManager.Load("first");
        Assert.False(lost.IsDestroyed);
        _game.Step();

        Assert.Equal((true, true), (kept.ActiveInTree, lost.IsDestroyed));
        Assert.Equal("first", Assert.Single(SceneManager.Loaded).Name);
    }

    string TakeCalls()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Runs the given action in the frame callback, so a test can throw or destroy from inside it.
    /// </summary>
    sealed class Ticker(Action tick) : Component
    {
        protected internal override void OnFrame() => tick();
    }

    /// <summary>
    /// Recorders given the same list show how the callbacks of different nodes interleave.
    /// </summary>
    sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected internal override void OnStarted() => calls.Add($"{name} started");

        protected internal override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected internal override void OnFrame() => calls.Add($"{name} frame");

        protected internal override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
