/*
 * Checks particle flight, effect lifetime and repeatability with one known particle, Pebble, which
 * tests vary through with-expressions. The effect is put on a node or in a view, the game is
 * stepped at 60 frames a second, and Frame.At looks for white where the arc should have brought
 * the particle.
 */
using Duskward.Engine.Drawing;
using Duskward.Engine.Particles;
using Duskward.Engine.Scenes;
using Duskward.Engine.Tests.Drawing;
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// With one particle and fixed values the place is exact: after a second it is 2 units right
    /// and 6 / 2 = 3 units down from its origin.
    /// </summary>
    static readonly ParticleEffect Pebble = new()
    {
        Burst = 1,
        Lifetime = 2,
        Direction = 0,
        Speed = 2,
        Gravity = new(0, -6),
        Size = 1,
        FadeOut = 0,
        Shape = ParticleShape.Chip,
    };

    readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void ParticleFliesItsArcWithOrWithoutItsEmitter(bool leftBehind, float originY)
    {
        var node = Node.Create("pebble");
        node.Add(new ParticleRenderer(Pebble with { LeftBehind = leftBehind }));
        node.Position = new(0, 1);
        // The burst leaves at y 1 before the node moves to 5. A particle left behind ends at 1 - 3
        // = -2, one that follows its node at 5 - 3 = 2.
        _game.Step();
        node.Position = new(0, 5);
        _game.Step(59);

        Assert.Equal("#FFFFFF", Frame.At(2, originY - 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ViewSpraysFromItsCentreWithYUp(bool leftBehind)
    {
        // The same arc in canvas pixels: 160 across and 480 / 2 = 240 down are 2 and 3 units.
        var view = new ParticleView(
            Pebble with
            {
                Speed = 160,
                Gravity = new(0, -480),
                Size = 80,
                LeftBehind = leftBehind,
            }
        );
        SceneManager.Active.AddChild(new Layer("page", 0, view));
        _game.Step(60);

        Assert.Equal("#FFFFFF", Frame.At(2, -3)); // 80 canvas pixels to the unit.
    }

    [Fact]
    public void EffectEndsAfterItsLastParticleAndPlaysAgainWhenReactivated()
    {
        var renderer = Node.Create("spray").Add(new ParticleRenderer(Pebble with { Rate = 20, Duration = 1 }));
        // Emission stops at 1 second and a particle lives for 2, so the last dies by frame 180:
        // still alive at 170, gone at 185.
        _game.Step(170);
        Assert.True(renderer.Emitter.IsAlive);
        _game.Step(15);
        Assert.False(renderer.Emitter.IsAlive);

        renderer.Node.Active = false;
        renderer.Node.Active = true;
        _game.Step();
        Assert.Equal("#FFFFFF", Frame.At(0, 0));
    }

    [Fact]
    public void PictureDoesNotDependOnHowOftenItWasDrawn()
    {
        // Runs 30 frames whatever drawEvery is, provided it divides 30. The restart gives both
        // runs the same beginning, and the random directions and speeds must then repeat to the
        // byte.
        byte[] Picture(int drawEvery)
        {
            _game.Restart();
            Node.Create("spray")
                .Add(new ParticleRenderer(Pebble with { Rate = 40, Direction = (0, 360), Speed = (1, 6) }));
            for (int frame = 0; frame < 30; frame += drawEvery)
            {
                Renderer.Capture(45, 80).Dispose();
                _game.Step(drawEvery);
            }
            using var image = Renderer.Capture(45, 80);
            return image.Encode().ToArray();
        }

        Assert.Equal(Picture(drawEvery: 1), Picture(drawEvery: 30));
    }
}
