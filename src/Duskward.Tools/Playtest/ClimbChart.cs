/*
 * Turns each climb's steps into a stepped line of stage against minutes and writes them together
 * as one PNG.
 */
using ScottPlot;

namespace Duskward.Tools.Playtest;

/// <summary>Draws the best stage over time.</summary>
static class ClimbChart
{
    const int Width = 1200;
    const int Height = 675;

    public static void Save(string path, string title, params (string Name, Climb Climb)[] climbs)
    {
        using var plot = new Plot();
        // The last stage is repeated at the climb's length, so a closing stall shows: a stage 5
        // reached at minute 10 of 30 gains the point (30, 5).
        foreach (var (name, climb) in climbs)
        {
            (TimeSpan At, int Stage)[] steps = [.. climb.Steps, (climb.Length, climb.Steps[^1].Stage)];
            // A best stage holds until the next one, so points join in level steps, not slopes.
            var line = plot.Add.ScatterLine(
                steps.Select(step => step.At.TotalMinutes).ToArray(),
                steps.Select(step => (double)step.Stage).ToArray()
            );
            (line.LegendText, line.LineWidth, line.ConnectStyle) = (name, 2, ConnectStyle.StepHorizontal);
        }
        plot.Title(title);
        plot.XLabel("Minutes played");
        plot.YLabel("Best stage");
        plot.ShowLegend(Alignment.UpperLeft);
        AtomicFile.Write(path, plot.GetImageBytes(Width, Height, ImageFormat.Png));
    }
}
