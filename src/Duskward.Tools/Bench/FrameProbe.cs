using Duskward.Desktop.Display;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>
/// Where a frame goes: how many commands of each kind its picture holds, and what replaying it saves without them, in
/// the window's OpenGL and on the processor in bands.
/// </summary>
static class FrameProbe
{
    const int Rounds = 30;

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

            var onGl = new Dictionary<SKPicture, Timings>();
            var inBands = new Dictionary<SKPicture, Timings>();
            foreach (var picture in pictures.Values.Prepend(whole))
            {
                onGl[picture] = new(() => window.Show((canvas, _, _) => canvas.DrawPicture(picture)));
                inBands[picture] = new(() => raster.Draw(picture));
            }
            // In turns, so that a busy moment of the machine falls on every picture alike.
            for (int round = 0; round < Rounds; round++)
                foreach (var picture in onGl.Keys)
                {
                    onGl[picture].Take();
                    inBands[picture].Take();
                }

            Console.WriteLine(
                $"A frame's picture replays in {onGl[whole].Median:0.0} ms on OpenGL and {inBands[whole].Median:0.0} ms in bands."
            );
            Console.WriteLine("Left out, each kind of command saves:");
            foreach (var kind in kinds)
            {
                var withoutIt = pictures[kind];
                Console.WriteLine(
                    $"  {kind, -7} {counts[kind], 5} commands {onGl[whole].Median - onGl[withoutIt].Median, 6:0.0} ms"
                        + $" {inBands[whole].Median - inBands[withoutIt].Median, 6:0.0} ms"
                );
            }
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
