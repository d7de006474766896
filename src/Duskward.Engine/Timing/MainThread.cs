using System.Collections.Concurrent;

namespace Duskward.Engine.Timing;

/// <summary>Brings task continuations back to the game's thread, at the start of a frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>What is posted meanwhile waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            Log.Guard(static work => work.Callback(work.State), work);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
