/*
 * Drives an iterator from one yielded wait to the next, keeping a stack of callers while nested
 * steps run. Begin adds the routine to the scheduler and runs it at once; from then on the
 * scheduler calls Resume, which goes on with the steps when the current wait is over. Finishing,
 * failing and being stopped all go through Stop, after which the iterators are disposed from the
 * innermost outwards.
 */
namespace Duskward.Engine.Timing;

/// <summary>Work spread over frames. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    readonly Component? _owner;
    Stack<IEnumerator<Wait>>? _callers;
    IEnumerator<Wait> _steps;
    Wait _wait;
    long _waitingSince;
    bool _executing;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (_steps, _owner) = (steps, owner);

    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine that belongs to no node. It runs to its first wait inside this call.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => new Routine(steps, null).Begin();

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _owner?.Forget(this);
        // A routine that stops itself is still inside MoveNext, where Dispose would not run its
        // finally blocks, so Advance unwinds it after the steps have returned.
        if (!_executing)
            Unwind();
    }

    internal Routine Begin()
    {
        IsRunning = true;
        Runtime.Current.Routines.Add(this);
        Advance(waiting: false);
        return this;
    }

    internal void Resume(bool endOfFrame)
    {
        // A wait set in frame 10 is first tested in frame 11, but an end-of-frame wait can be over
        // within frame 10.
        bool itsTurn = _wait.Kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && Time.Frame > _waitingSince;
        if (IsRunning && itsTurn)
            Advance(waiting: true);
    }

    void Advance(bool waiting)
    {
        _executing = true;
        try
        {
            if (!waiting || _wait.IsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
        _executing = false;
        if (!IsRunning)
            Unwind();
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers?.Count > 0)
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current.Kind == WaitKind.Steps)
            {
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)_steps.Current.Subject!;
            }
            else
            {
                (_wait, _waitingSince) = (_steps.Current, Time.Frame);
                return;
            }
        }
    }

    void Unwind()
    {
        Log.Guard(static steps => steps.Dispose(), _steps);
        while (_callers?.Count > 0)
            Log.Guard(static steps => steps.Dispose(), _callers.Pop());
    }
}
