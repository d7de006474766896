using Duskward.Desktop.Display;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>
/// Where a frame goes: how many commands of each kind it holds, and what drawing it saves without them: live in the
/// window's OpenGL, where small pictures come from shared textures, and from its recorded picture on the processor in
/// bands.
/// </summary>
static class FrameProbe
{
    const int Rounds = 6;

    /// <summary>Frames in a row for each kind left out: a driver may still be drawing the last frame as the next begins.</summary>
    const int Run = 8;

    public static void Print(Window window)
    {
        var probe = new DrawProbe();
        Renderer.Current.Probe = probe;
        using var raster = new BandedRaster(VirtualDisplay.WindowSize, BandedRaster.Painters);
        var kinds = Enum.GetValues<DrawKind>();
        var pictures = new Dictionary<DrawKind, SKPicture>();
        try
        {
            using var whole = Record();
            var counts = kinds.ToDictionary(kind => kind, probe.CountOf);
            foreach (var kind in kinds)
            {
                probe.Hidden.Add(kind);
                pictures[kind] = Record();
                probe.Hidden.Clear();
            }

            // The battle stands still meanwhile, so each frame is the same but for what is left out.
            var trials = kinds
                .Cast<DrawKind?>()
                .Prepend(null)
                .Select(kind =>
                {
                    var picture = kind is { } left ? pictures[left] : whole;
                    return (
                        Kind: kind,
                        OnGl: new Timings(() => window.Show(Renderer.Draw)),
                        InBands: new Timings(() => raster.Draw(picture))
                    );
                })
                .ToList();
            // In turns, so that a busy moment of the machine falls on every kind alike.
            for (int round = 0; round < Rounds; round++)
                foreach (var (kind, onGl, inBands) in trials)
                {
                    probe.Hidden.Clear();
                    if (kind is { } left)
                        probe.Hidden.Add(left);
                    for (int frame = 0; frame < Run; frame++)
                        onGl.Take();
                    inBands.Take();
                }
            probe.Hidden.Clear();

            var all = trials[0];
            Console.WriteLine(
                $"A frame draws in {all.OnGl.Median:0.0} ms on OpenGL, and its picture in {all.InBands.Median:0.0} ms in bands."
            );
            Console.WriteLine("Left out, each kind of command saves:");
            foreach (var (kind, onGl, inBands) in trials.Skip(1))
                Console.WriteLine(
                    $"  {kind, -7} {counts[kind!.Value], 5} commands {all.OnGl.Median - onGl.Median, 6:0.0} ms"
                        + $" {all.InBands.Median - inBands.Median, 6:0.0} ms"
                );
        }
        finally
        {
            Renderer.Current.Probe = null;
            foreach (var picture in pictures.Values)
                picture.Dispose();
        }

        SKPicture Record()
        {
            probe.Reset();
            var size = VirtualDisplay.WindowSize;
            using var recorder = new SKPictureRecorder();
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(size), useRTree: true), size.Width, size.Height);
            return recorder.EndRecording();
        }
    }
}
