/*
 * Checks when routines resume, how they end, and where awaited tasks continue. Each routine runs
 * on an Owner component and writes Time.Frame into _frames, so the list shows both when and how
 * often its body ran. The sandbox moves time only through Step, at 60 frames to the real second,
 * which makes the frame numbers exact.
 */
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;

namespace Duskward.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly List<long> _frames = [];
    readonly Owner _owner = Node.Create("owner").Add<Owner>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachWaitEndsOnItsFrame()
    {
        Time.Scale = 2;
        _owner.Run(Steps());
        _game.Step(200);
        // Run takes the first step at once, hence frame 0. With time at double speed Seconds(1)
        // lasts 30 frames (1 to 31), while RealSeconds(1) lasts 60 (31 to 91). The final half
        // second takes 30 frames, and one more passes before the routine waiting for it goes on:
        // 101 to 132.
        Assert.Equal([0, 1, 1, 31, 91, 100, 101, 132], _frames);

        IEnumerator<Wait> Steps()
        {
            // Kept as functions so that each wait is made only when it is reached; the last one
            // starts a timer as it is built.
            Func<Wait>[] waits =
            [
                () => Wait.Frame,
                () => Wait.EndOfFrame,
                () => Wait.Seconds(1),
                () => Wait.RealSeconds(1),
                () => Wait.Until(() => Time.Frame >= 100),
                () => Wait.For(OneFrame()),
                () => Wait.For(_owner.After(Wait.RealSeconds(0.5f), () => { })),
            ];
            _frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                _frames.Add(Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("inside")]
    [InlineData("deactivation")]
    [InlineData("exception")]
    public void EveryWayOutRunsTheFinallyBlocksOnce(string way)
    {
        Routine? routine = null;
        int cleanups = 0;
        routine = _owner.Run(Guarded(Guarded(Inner())));
        _game.Step(3);
        if (way == "handle")
            routine.Stop();
        if (way == "deactivation")
            _owner.Node.Active = false;
        // Switching the node on again must not revive a routine that has ended.
        _owner.Node.Active = true;
        _game.Step(3);

        // Four entries are frames 0 to 3, and two cleanups are one for each nested guard.
        Assert.Equal((false, 2, 4), (routine.IsRunning, cleanups, _frames.Count));
        Assert.Equal(way == "exception" ? 1 : 0, _game.Entries.Count);

        IEnumerator<Wait> Guarded(IEnumerator<Wait> steps)
        {
            try
            {
                yield return Wait.For(steps);
            }
            finally
            {
                cleanups++;
            }
        }

        IEnumerator<Wait> Inner()
        {
            while (true)
            {
                _frames.Add(Time.Frame);
                if (Time.Frame == 3 && way == "inside")
                    routine!.Stop();
                if (Time.Frame == 3 && way == "exception")
                    throw new InvalidOperationException();
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void TasksResumeOnTheMainThread()
    {
        var source = new TaskCompletionSource();
        int? thread = null;
        Runtime.Current.Invoke(async () =>
        {
            await source.Task;
            thread = Environment.CurrentManagedThreadId;
        });
        // Without a captured context the continuation could run right inside SetResult on the
        // worker. After Join the result is set, so a null here shows that the continuation is
        // still waiting for the next Step.
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();
        Assert.Null(thread);

        _game.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    sealed class Owner : Component;
}
