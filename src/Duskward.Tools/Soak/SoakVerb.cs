using System.Diagnostics;
using Duskward.Tools.Soak.Play;
using Duskward.Tools.Soak.Wire;

namespace Duskward.Tools.Soak;

/// <summary>Mistreats the game in five ways, and fails if it leaks, sticks, throws or loses anything.</summary>
public static class SoakVerb
{
    const string Heap = "heap";
    const string Exceptions = "exceptions";

    static readonly (string Name, Action<SoakRun> Run)[] Trials =
    [
        (Heap, HeapTrial.Run),
        ("clicks", ClickTrial.Run),
        ("drift", DriftTrial.Run),
        ("kills", KillTrial.Run),
        ("junk", JunkTrial.Run),
        ("crowd", CrowdTrial.Run),
        ("hostile", HostileTrial.Run),
        ("scale", ScaleTrial.Run),
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var isShort = new Option<bool>("--short") { Description = "A little of each trial, within a minute." };
        var only = new Option<string>("--only") { Description = "Runs one trial." };
        only.AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var verb = new Command("soak", "Checks that the game is safe to leave running.") { seed, isShort, only };
        verb.SetAction(given => Run(new(given.GetValue(seed), given.GetValue(isShort)), given.GetValue(only)));
        return verb;
    }

    static int Run(SoakRun run, string? only)
    {
        // The heap is a whole process's, and its trial the longest, so it runs beside the others in a second one.
        using var heap = only is null ? new SideSoak(run, Heap) : null;
        foreach (var trial in Trials.Where(trial => only is null ? trial.Name != Heap : trial.Name == only))
        {
            var watch = Stopwatch.StartNew();
            trial.Run(run);
            Console.WriteLine($"The {trial.Name} trial took {watch.Elapsed.TotalSeconds:0} s");
        }
        if (heap is not null)
            HeapTrial.Judge(run, heap.Result(HeapTrial.Line));
        return run.Report.Add(Exceptions, run.Exceptions.Count + (heap?.Result(Exceptions) ?? 0), most: 0).Print();
    }
}
