using Duskward.Engine.Drawing;

namespace Duskward.Engine.Particles;

/// <summary>
/// Plays a particle effect. It only notes when particles are born; where they are follows from their age when they
/// are drawn, so an undrawn effect costs next to nothing.
/// </summary>
public sealed class Emitter(ParticleEffect effect)
{
    readonly Queue<Birth> _births = [];
    double _now;
    double _playedAt;
    int _burstDue;
    float _dripDue;

    public ParticleEffect Effect { get; set; } = effect;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it has particles left, or more to come.</summary>
    public bool IsAlive => IsEmitting || _births.Count > 0;

    /// <summary>Starts again; particles from before live on. The burst appears wherever the emitter is at its next step.</summary>
    public void Play() =>
        (IsEmitting, _playedAt, _burstDue, _dripDue) = (true, _now + Effect.Delay, _burstDue + Effect.Burst, 0);

    /// <summary>Makes no more, and lets the living finish.</summary>
    public void Stop() => (IsEmitting, _burstDue) = (false, 0);

    public void Clear()
    {
        Stop();
        _births.Clear();
    }

    /// <summary>Lets time pass for an emitter that sits on a node.</summary>
    public void Advance(float seconds, Node node)
    {
        if (IsEmitting && _now >= _playedAt)
            Emit(seconds, node);
        _now += seconds;
        while (_births.TryPeek(out var oldest) && _now - oldest.Time >= Effect.Lifetime.Max)
            _births.Dequeue();
    }

    /// <summary>Draws with a painter that is in the node's space, y up.</summary>
    public void Draw(Painter painter, Node node, Color tint)
    {
        var space = Matrix3x2.Identity;
        if (Effect.LeftBehind && !Matrix3x2.Invert(node.WorldMatrix, out space))
            return;

        var sprite = Effect.Sprite is { } key ? Sprite.Find(key) : null;
        painter.Save();
        painter.Transform(space);
        foreach (var birth in _births)
        {
            var age = (float)(_now - birth.Time);
            for (var i = 0; i < birth.Count; i++)
                new Particle(Effect, birth.Seed + i, age).Draw(painter, birth.Place, sprite, tint);
        }
        painter.Restore();
    }

    void Emit(float seconds, Node node)
    {
        var timeLeft = Effect.Duration - (float)(_now - _playedAt);
        _dripDue += Effect.Rate * Math.Clamp(timeLeft, 0, seconds);
        var count = _burstDue + (int)_dripDue;
        (_burstDue, _dripDue) = (0, _dripDue % 1);
        IsEmitting = Effect.Rate > 0 && timeLeft > seconds;
        if (count > 0)
            _births.Enqueue(
                new(
                    _now,
                    count,
                    Chance.Looks.Range(0, int.MaxValue),
                    Effect.LeftBehind ? node.WorldMatrix : Matrix3x2.Identity
                )
            );
    }

    readonly record struct Birth(double Time, int Count, int Seed, Matrix3x2 Place);
}
