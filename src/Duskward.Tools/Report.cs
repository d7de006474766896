namespace Duskward.Tools;

/// <summary>The <c>name: value</c> lines that a verb ends with, each held against its target.</summary>
public sealed class Report
{
    readonly List<string> _lines = [];
    readonly List<string> _misses = [];

    public Report Add(string name, double value, double? least = null, double? most = null)
    {
        _lines.Add($"{name}: {value:0.##}");
        if (double.IsNaN(value))
            _misses.Add($"{name} was not measured.");
        else if (value < least)
            _misses.Add($"{name} should be {least} or more.");
        else if (value > most)
            _misses.Add($"{name} should be {most} or less.");
        return this;
    }

    /// <summary>Prints the misses and then the lines, and gives the exit code.</summary>
    public int Print()
    {
        _misses.ForEach(Console.Error.WriteLine);
        _lines.ForEach(Console.WriteLine);
        return _misses.Count == 0 ? 0 : 1;
    }
}
