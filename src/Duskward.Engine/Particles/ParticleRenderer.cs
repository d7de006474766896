using Duskward.Engine.Drawing;

namespace Duskward.Engine.Particles;

/// <summary>Plays a particle effect in the world, afresh each time its node is activated.</summary>
public sealed class ParticleRenderer : WorldRenderer
{
    public ParticleRenderer(ParticleEffect effect)
    {
        Emitter = new(effect);
        Layer = WorldLayer.Effects;
    }

    public Emitter Emitter { get; }

    /// <summary>Off leaves it to the owner to call <see cref="Emitter.Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Emitter.Play();
    }

    protected override void OnHidden() => Emitter.Clear();

    protected internal override void OnLateFrame() => Emitter.Advance(Time.Delta, Node);

    protected internal override void Draw(Painter painter) => Emitter.Draw(painter, Node, Color);
}
