using System.Diagnostics;

namespace Duskward.Tools.Bench;

/// <summary>How long each run of one piece of work took, in milliseconds.</summary>
sealed class Timings(Action work)
{
    readonly List<double> _runs = [];

    public double Median => _runs.Order().ElementAt(_runs.Count / 2);

    public double Total => _runs.Sum();

    public void Take()
    {
        long start = Stopwatch.GetTimestamp();
        work();
        _runs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Forgets the runs so far, which were the warm-up.</summary>
    public void Reset() => _runs.Clear();
}
