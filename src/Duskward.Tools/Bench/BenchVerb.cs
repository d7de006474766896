using System.ComponentModel;

namespace Duskward.Tools.Bench;

/// <summary>Measures what the game costs: simulated, drawn, served and left running.</summary>
public static class BenchVerb
{
    static readonly OrderedDictionary<string, Action<Report>> Trials = new()
    {
        ["simulation"] = SimulationTrial.Run,
        ["drawing"] = DrawingTrial.Run,
        ["request"] = RequestTrial.Run,
        ["patrol"] = PatrolTrial.Run,
        ["process"] = ProcessTrial.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one trial." };
        only.AcceptOnlyFromAmong([.. Trials.Keys]);
        var picture = new Option<FileInfo>("--picture")
        {
            Description = "Writes the drawing trial's last frame, as drawn in bands, to a PNG file.",
        };
        var verb = new Command("bench", "Measures speed and memory. Needs a Release build, Xvfb and xdotool.")
        {
            only,
            picture,
        };
        verb.SetAction(given =>
        {
            DrawingTrial.PictureFile = given.GetValue(picture);
            return Run(given.GetValue(only));
        });
        return verb;
    }

    static int Run(string? only)
    {
#if DEBUG
        Console.Error.WriteLine("This is a Debug build: pass -c Release for figures that mean something.");
#endif
        var report = new Report();
        try
        {
            using var display = new VirtualDisplay(VirtualDisplay.Screen);
            foreach (var (name, trial) in Trials.Where(trial => only is null || trial.Key == only))
            {
                Console.WriteLine($"Running the {name} trial...");
                trial(report);
            }
        }
        catch (Exception failure) when (failure is GameFailure or Win32Exception)
        {
            Console.Error.WriteLine(failure.Message);
            report.Print();
            return 1;
        }
        return report.Print();
    }
}
