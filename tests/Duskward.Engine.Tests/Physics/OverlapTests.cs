/*
 * Checks which colliders touch, when contacts are reported and in what order. Place puts a
 * collider on a tagged node in the active scene, Listen records the names it meets in _entered,
 * and Settle runs enough frames for physics steps to find the contacts. The last test compares
 * both the step and a direct query with plain distance measuring on random circles.
 */
using System.Numerics;
using CsCheck;
using Duskward.Engine.Physics;
using Duskward.Engine.Scenes;

namespace Duskward.Engine.Tests.Physics;

public sealed class OverlapTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly List<string> _entered = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("circle", 2.45f, 0, 0, true)]
    [InlineData("circle", 2.55f, 0, 0, false)]
    [InlineData("circle", 2.4f, 0.9f, 0, false)] // Inside the bounding box, beyond the corner.
    [InlineData("circle", 0, 2.4f, 90, true)]
    [InlineData("circle", 1.2f, 1.2f, 45, true)]
    [InlineData("circle", 1.2f, -1.2f, 45, false)]
    [InlineData("capsule", 0, 3.4f, 0, true)]
    [InlineData("capsule", 2.4f, 3.4f, 0, false)] // Its ends are round.
    [InlineData("box", 2.4f, 3.4f, 0, true)]
    [InlineData("box", 0, 0, 0, true)] // A cross: no corner of either lies in the other.
    public void ShapesFollowScaleAndRotation(string kind, float x, float y, float rotation, bool overlaps)
    {
        var blade = Listen(Place("blade", new BoxCollider(), 0));
        // Makes the unit box 4 by 1, mirrored, so it reaches 2 units across and 0.5 up. A circle
        // of radius 0.5 at 2.45 touches it and one at 2.55 does not; at (2.4, 0.9) it is 0.57 from
        // the corner and misses.
        blade.Node.Scale = new(-4, 1);
        blade.Node.Rotation = rotation;
        Collider other = kind switch
        {
            "circle" => new CircleCollider(),
            "capsule" => new CapsuleCollider { Size = new(1, 6) },
            _ => new BoxCollider { Size = new(1, 6) },
        };
        Place(kind, other, x, y);
        Settle();

        Assert.Equal(overlaps, _entered.Count == 1);
    }

    [Fact]
    public void ContactBeginsOnceAndAgainAfterLeavingOrSwitchingEitherSide()
    {
        var blade = Listen(Place("blade", new CircleCollider(), 0));
        var monster = Place("monster", new CircleCollider(), 0.5f);
        Settle();
        Assert.Single(_entered);

        foreach (var collider in new[] { blade, monster })
        {
            // Both switches fall between two steps, and the pair must still count as a new
            // contact: one at first and one for each side make 3.
            collider.Enabled = false;
            collider.Enabled = true;
            Settle();
        }
        Assert.Equal(3, _entered.Count);

        // Moving out to 5 ends the contact and coming back begins the fourth.
        foreach (var x in new[] { 5, 0 })
        {
            monster.Node.Position = new(x, 0);
            Settle();
        }
        Assert.Equal(4, _entered.Count);
    }

    [Fact]
    public void ContactsComeInOrderOfEnablingAndSkipWhatAHandlerRemoved()
    {
        var blade = Listen(Place("blade", new CircleCollider { Radius = 5, Detects = "Enemy" }, 0));
        Place("first", new CircleCollider(), 3);
        var doomed = Place("doomed", new CircleCollider(), 0);
        Place("hero", new CircleCollider(), 1).Node.Tag = "Player";
        Place("last", new CircleCollider(), -3);
        // Runs at the first contact and takes away one that is due in the same step. The hero is
        // passed over for its tag, and the order is that of enabling, not of distance.
        blade.Entered += _ => doomed.Node.Active = false;
        Settle();

        Assert.Equal(["first", "last"], _entered);
    }

    /// <summary>
    /// Place reaches the scene through a static, so samples must not run side by side; hence the
    /// single thread.
    /// </summary>
    [Fact]
    public void StepAndQueryFindWhatMeasuringEveryPairFinds() =>
        Gen.Select(Gen.Int[-12, 12], Gen.Int[-12, 12], Gen.Int[1, 6])
            .Array[0, 40]
            .Sample(
                circles =>
                {
                    // Positions and radii are whole numbers, so the extra 0.01 rules out circles
                    // that just touch, where rounding would decide.
                    const float Radius = 3.01f;
                    using var game = new Sandbox();
                    List<Collider> entered = [];
                    List<Collider> queried = [];
                    // The list is built at once, so the circles exist before the query. Their
                    // order is the order expected of both results.
                    var crowd = circles
                        .Select(c => Place("", new CircleCollider { Radius = c.Item3 }, c.Item1, c.Item2))
                        .ToList();
                    // Asked before the blade is placed, which would otherwise be found too, and
                    // before a step has run.
                    Overlaps.InCircle(Vector2.Zero, Radius, queried);
                    Place("blade", new CircleCollider { Radius = Radius }, 0).Entered += entered.Add;
                    // The first physics step falls due in the second frame.
                    game.Step(2);

                    var expected = crowd.Where(c => c.Node.Position.Length() <= c.Radius + Radius).ToList();
                    Assert.Equal(expected, entered);
                    Assert.Equal(expected, queried);
                },
                threads: 1
            );

    static T Place<T>(string name, T collider, float x, float y = 0)
        where T : Collider =>
        SceneManager.Active.AddChild(new Node(name) { Position = new(x, y), Tag = "Enemy" }).Add(collider);

    T Listen<T>(T collider)
        where T : Collider
    {
        collider.Entered += other => _entered.Add(other.Node.Name);
        return collider;
    }

    void Settle() => _game.Step(6);
}
