using Duskward.Desktop.Display;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>What a whole frame costs in a real window, beside the least that its picture could cost.</summary>
static class DrawingTrial
{
    const int WarmUpFrames = 3 * Time.FramesPerSecond;
    const int Frames = 10 * Time.FramesPerSecond;

    /// <summary>Where to keep the last frame drawn in bands, to compare the look of two builds; null for nowhere.</summary>
    public static FileInfo? PictureFile { get; set; }

    public static void Run(Report report)
    {
        using var window = new Window(VirtualDisplay.WindowSize, imitatedGl: true);
        if (!window.UsesOpenGl)
            throw new GameFailure("OpenGL is not to be had on the virtual display.");

        using var battle = new CrowdedBattle();
        SKPicture? picture = null;
        Action<SKCanvas, int, int> replay = (canvas, _, _) => canvas.DrawPicture(picture!);
        var replays = new Timings(() => window.Show(replay));
        var frames = new Timings(() =>
        {
            battle.Step();
            window.Show(Renderer.Draw);
        });

        // A skill's first cast loads and bakes its looks: work of the first minute of play, not of every frame.
        for (int frame = 0; frame < WarmUpFrames || !battle.EverySkillCast; frame++)
            frames.Take();
        for (int frame = 0; frame < WarmUpFrames; frame++)
            frames.Take();
        frames.Reset();

        long allocated = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            frames.Take();
            allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
        }
        // Replays go in a run of their own: one drawn between two frames leaves the processor's caches cold for the
        // next, which then takes more than a millisecond longer than any frame of the game does.
        for (int frame = 0; frame < Frames; frame++)
        {
            battle.Step();
            using (picture = Record())
                replays.Take();
        }
        battle.Verify(CrowdedBattle.UsualCrowd);
        FrameProbe.Print(window);
        var raster = RasterFrames(battle);
        battle.Verify(CrowdedBattle.UsualCrowd);

        report.Add("frame_vs_replay", frames.Total / replays.Total, most: 1.3);
        report.Add("frame_ms", frames.Median);
        report.Add("raster_frame_ms", raster);
        report.Add("bytes_per_frame", allocated / Frames, most: 512);
    }

    /// <summary>The median frame of the window that draws on the processor: recorded, then drawn in bands.</summary>
    static double RasterFrames(CrowdedBattle battle)
    {
        using var raster = new BandedRaster(VirtualDisplay.WindowSize, BandedRaster.Painters);
        using var recorder = new SKPictureRecorder();
        var frames = new Timings(() =>
        {
            battle.Step();
            var size = VirtualDisplay.WindowSize;
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(size), useRTree: true), size.Width, size.Height);
            using var picture = recorder.EndRecording();
            raster.Draw(picture);
        });
        for (int frame = 0; frame < WarmUpFrames || !battle.EverySkillCastSinceVerified; frame++)
            frames.Take();
        frames.Reset();
        for (int frame = 0; frame < Frames; frame++)
            frames.Take();
        if (PictureFile is { } file)
        {
            using var stream = file.Create();
            raster.Pixels.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
        }
        return frames.Median;
    }

    static SKPicture Record()
    {
        var size = VirtualDisplay.WindowSize;
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(size)), size.Width, size.Height);
        return recorder.EndRecording();
    }
}
