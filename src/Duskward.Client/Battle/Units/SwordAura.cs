using Duskward.Engine.Particles;

namespace Duskward.Client.Battle.Units;

// Nothing calls this: no blade of the game sheds particles; kept for a weapon's look that would.
/// <summary>Sheds particles at even steps along a blade that points up its node's y axis.</summary>
public sealed class SwordAura(ParticleEffect particle, int count, float bladeLength, float interval) : Component
{
    protected override void OnCreated()
    {
        var drip = particle with { Burst = 0, Rate = 1 / interval, LeftBehind = true };
        for (int i = 0; i < count; i++)
        {
            var point = new Node("Aura") { Position = new(0, bladeLength * i / Math.Max(count - 1, 1)) };
            point.Add(new ParticleRenderer(drip));
            Node.AddChild(point);
        }
    }
}
