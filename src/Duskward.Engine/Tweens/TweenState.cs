namespace Duskward.Engine.Tweens;

enum TweenPath
{
    Line,
    Punch,
    Shake,
}

/// <summary>The pooled data behind a <see cref="Tween"/>.</summary>
sealed class TweenState
{
    /// <summary>Goes up when a tween ends, which cuts off its handles.</summary>
    public int Life;
    public bool IsOver;
    public object? Target;
    public object? Owner;
    public Channel? Channel;
    public Action? Completed;
    public Tween Previous;
    public bool HasFollowers;

    public Vector4 From;

    /// <summary>The end of a line; the strength of a punch or shake.</summary>
    public Vector4 To;
    public TweenPath Path;
    public float Swings;
    public Ease Ease;

    public float Duration;
    public float Delay;
    public int Loops;
    public bool Yoyo;
    public bool RealTime;
    public double Elapsed;

    /// <summary>The frame whose time is already counted in <see cref="Elapsed"/>.</summary>
    public long CountedFrame;

    bool _hasBegun;

    public bool IsOrphan =>
        (Target is not null && Target.Alive() is null) || (Owner is not null && Owner.Alive() is null);

    /// <summary>Seconds since its end; negative until then.</summary>
    public double Overtime => Loops < 0 ? double.NegativeInfinity : Elapsed - Delay - (double)Duration * Loops;

    public void Begin(object? target, Channel? channel, Vector4 to, float seconds)
    {
        (Target, Channel, To, Duration) = (target, channel, to, MathF.Max(0, seconds));
        (Path, Ease, Loops, Delay, Elapsed, CountedFrame) = (TweenPath.Line, Ease.OutQuad, 1, 0, 0, -1);
        IsOver = HasFollowers = Yoyo = RealTime = _hasBegun = false;
    }

    public void End()
    {
        Life++;
        IsOver = true;
        (Target, Owner, Channel, Completed, Previous) = (null, null, null, null, default);
    }

    public void Write(bool atEnd)
    {
        if (Channel is null || Target is null)
            return;
        if (!_hasBegun)
            From = Channel.Read?.Invoke(Target) ?? From;
        _hasBegun = true;

        var played = Duration > 0 ? (Elapsed - Delay) / Duration : 0;
        var (loop, time) = atEnd ? (Loops - 1, 1) : ((long)played, (float)(played % 1));
        Channel.Write(Target, ValueAt(Ease.At(Yoyo && loop % 2 == 1 ? 1 - time : time)));
    }

    /// <summary>A punch or shake that is cut short must not leave its target askew.</summary>
    public void ReturnToRest()
    {
        if (Path != TweenPath.Line && _hasBegun && Target is not null)
            Channel?.Write(Target, From);
    }

    Vector4 ValueAt(float progress) =>
        Path switch
        {
            TweenPath.Punch => From + To * float.SinPi(progress * Swings) * (1 - progress),
            TweenPath.Shake => From + To * Wobble.At(progress * Swings).AsVector4() * (1 - progress),
            _ => Vector4.Lerp(From, To, progress),
        };
}
