namespace Duskward.Engine.Tweens;

/// <summary>
/// A handle on a value that changes over time. It starts by itself, out-quad on game time, and runs whether or not
/// anything is active or drawn. Once the tween is over the handle does nothing, and so does the default handle.
/// </summary>
public readonly partial record struct Tween
{
    public const int Forever = -1;

    readonly TweenState? _state;
    readonly int _life;

    internal Tween(TweenState state) => (_state, _life) = (state, state.Life);

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsActive => State is not null;

    internal TweenState? State => _state?.Life == _life ? _state : null;

    public Tween Ease(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    /// <summary>Waits before it starts; within a sequence, after the step before it.</summary>
    public Tween Delay(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all, or <see cref="Forever"/>; a yo-yo plays every other time backwards.</summary>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        State?.Loops = times;
        State?.Yoyo = yoyo;
        return this;
    }

    /// <summary>Ignores the game's speed; so do the other steps of its sequence.</summary>
    public Tween RealTime()
    {
        for (var step = State; step is not null; step = step.Previous.State)
            step.RealTime = true;
        return this;
    }

    /// <summary>
    /// Names what <see cref="KillAll"/> finds it by: any object or id. It dies with an owner that is a node or a component.
    /// </summary>
    public Tween Owner(object owner)
    {
        State?.Owner = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        State?.Completed += action;
        return this;
    }

    /// <summary>Holds another tween back until this one completes, and returns that one, so that steps can be chained.</summary>
    public Tween Then(Tween next)
    {
        if (State is not { } state || next.State is not { } follower)
            return next;

        state.HasFollowers = true;
        follower.Previous = this;
        follower.RealTime |= state.RealTime;
        return follower.RealTime ? next.RealTime() : next;
    }

    /// <summary>Stops it, and the sequence it belongs to, without completing.</summary>
    public void Kill()
    {
        if (State is { } state)
            Scheduler.Kill(state);
    }

    /// <summary>Kills the tweens of an owner, and those that were started on it.</summary>
    public static void KillAll(object owner) => Scheduler.KillAll(owner);

    static TweenScheduler Scheduler => Runtime.Get<TweenScheduler>();
}
