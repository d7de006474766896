using Duskward.Engine.Drawing;
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Particles;

/// <summary>Plays a particle effect around a widget's centre, in canvas pixels and on real time.</summary>
public class ParticleView(ParticleEffect effect) : Widget, ITinted
{
    readonly Emitter _emitter = new(effect);

    /// <summary>Off leaves it to the owner to call <see cref="Play"/>.</summary>
    public bool PlaysWhenActivated { get; init; } = true;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Emitter.IsAlive"/>
    public bool IsAlive => _emitter.IsAlive;

    public void Play()
    {
        if (!ActiveInTree)
            return;

        _emitter.Play();
        Animate();
    }

    /// <inheritdoc cref="Emitter.Stop"/>
    public void Stop() => _emitter.Stop();

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Save();
        painter.Translate(Size / 2);
        painter.Scale(1, -1);
        _emitter.Draw(painter, this, Color);
        painter.Restore();
    }

    protected internal override bool Advance()
    {
        if (_emitter.Effect.LeftBehind)
            UpdateLayout();
        _emitter.Advance(Time.RealDelta, this);
        return IsAlive;
    }

    protected override void OnActiveInTreeChanged()
    {
        base.OnActiveInTreeChanged();
        _emitter.Clear();
        if (PlaysWhenActivated)
            Play();
    }
}
