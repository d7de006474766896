using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Duskward.Testing;

/// <summary>
/// A game on a thread of its own, for a second player beside the test's own game: a thread runs one game at a time.
/// The caller hands it work and waits until that is done, so the two games take turns and each stays repeatable.
/// </summary>
public sealed class GameThread : IDisposable
{
    readonly BlockingCollection<Action> _work = [];
    readonly Thread _thread;
    HeadlessGame? _game;

    public GameThread(Func<HeadlessGame> start)
    {
        _thread = new Thread(() =>
        {
            foreach (var work in _work.GetConsumingEnumerable())
                work();
        })
        {
            IsBackground = true,
            Name = "second game",
        };
        _thread.Start();
        Do(() => _game = start());
    }

    public void Do(Action<HeadlessGame> work) => Do(() => work(_game!));

    public T Ask<T>(Func<HeadlessGame, T> question)
    {
        T answer = default!;
        Do(() => answer = question(_game!));
        return answer;
    }

    public void Dispose()
    {
        Do(() => _game?.Dispose());
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }

    void Do(Action work)
    {
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                work();
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
    }
}
