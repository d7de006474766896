/*
 * Runs tweens from a list of pooled states. Start takes a spare state or a new one and lists it;
 * OnFrame advances the states that were listed when the pass began, then recycles those that are
 * over. Kill and Complete only mark a state as over, so places in the list hold during a pass.
 * Kill takes the rest of the sequence with it, while Complete lets the followers go ahead.
 */
namespace Duskward.Engine.Tweens;

/// <summary>Advances all tweens once a frame, in the order they were started.</summary>
sealed class TweenScheduler : ISystem
{
    readonly List<TweenState> _running = [];
    readonly Stack<TweenState> _spare = [];

    public TweenState Start(object? target, Channel? channel, Vector4 to, float seconds)
    {
        var state = _spare.TryPop(out var spare) ? spare : new();
        state.Begin(target, channel, to, seconds);
        _running.Add(state);
        return state;
    }

    public void Kill(TweenState state)
    {
        // Both are taken before End, which raises Life and clears Previous. The cleared link also
        // keeps the recursion through the sequence from coming back to this state.
        var (handle, previous) = (new Tween(state), state.Previous);
        state.ReturnToRest();
        state.End();
        previous.Kill();
        for (int i = 0; state.HasFollowers && i < _running.Count; i++)
            if (_running[i].Previous == handle)
                Kill(_running[i]);
    }

    public void KillAll(object owner)
    {
        foreach (var state in _running)
            if (state.Target == owner || owner.Equals(state.Owner))
                Kill(state);
    }

    public void KillSwings(object target, Channel channel)
    {
        foreach (var state in _running)
            if (state.Target == target && state.Channel == channel && state.Path != TweenPath.Line)
                Kill(state);
    }

    public void OnFrame()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            Advance(_running[i]);

        // Recycling waits until the pass is over, as a state reused earlier would stand in the
        // list twice.
        foreach (var state in _running)
            if (state.IsOver)
                _spare.Push(state);
        _running.RemoveAll(static state => state.IsOver);
    }

    void Advance(TweenState state)
    {
        if (state.IsOrphan)
            Kill(state);
        if (state.IsOver || state.Previous.IsActive)
            return;

        if (state.CountedFrame != Time.Frame)
            state.Elapsed += state.RealTime ? Time.RealDelta : Time.Delta;
        var atEnd = state.Overtime >= -FrameClock.Tolerance;
        if (state.Elapsed < state.Delay && !atEnd)
            return;

        try
        {
            state.Write(atEnd);
        }
        catch (Exception exception)
        {
            // It writes no more but still completes, since game logic may be waiting for that.
            Log.Exception(exception);
            state.Channel = null;
        }
        if (atEnd && !state.IsOver)
            Complete(state);
    }

    void Complete(TweenState state)
    {
        var (handle, completed) = (new Tween(state), state.Completed);
        // Followers inherit the time left over: at normal speed a 0.11 s tween ends on its 7th
        // frame, at about 0.1167 s, so they start at 0.0067 s. CountedFrame stops this frame from
        // being added again.
        for (int i = 0; state.HasFollowers && i < _running.Count; i++)
            if (_running[i].Previous == handle)
                (_running[i].Elapsed, _running[i].CountedFrame) = (state.Overtime, Time.Frame);
        state.End();
        Log.Guard(completed);
    }
}
