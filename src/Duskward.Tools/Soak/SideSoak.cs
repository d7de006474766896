using System.Diagnostics;

namespace Duskward.Tools.Soak;

/// <summary>One trial in a process of its own. Its progress is passed on, and its closing lines are kept.</summary>
sealed class SideSoak : IDisposable
{
    readonly Process _process;
    readonly Dictionary<string, double> _results = [];

    public SideSoak(SoakRun run, string trial)
    {
        string[] size = run.Size<string[]>(full: [], brief: ["--short"]);
        string[] arguments =
        [
            typeof(SideSoak).Assembly.Location,
            "soak",
            "--only",
            trial,
            "--seed",
            $"{run.Seed}",
            .. size,
        ];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _process.OutputDataReceived += (_, output) => Read(output.Data);
        _process.BeginOutputReadLine();
    }

    /// <summary>Waits for the trial's end. A line that never came is not a number.</summary>
    public double Result(string name)
    {
        _process.WaitForExit();
        return _results.GetValueOrDefault(name, double.NaN);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    void Read(string? line)
    {
        if (line?.Split(": ") is [var name, var text] && double.TryParse(text, out double value))
            _results[name] = value;
        else if (line is not null)
            Console.WriteLine(line);
    }
}
