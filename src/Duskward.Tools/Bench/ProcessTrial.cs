using System.Diagnostics;
using Duskward.Client.Startup;
using Duskward.Desktop;
using Duskward.Engine.Drawing;
using Duskward.Rules;
using Duskward.Tools.Playtest;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>
/// Starts the real executable on an hour-old save, and watches it from outside; then again in a player's larger window,
/// whose pictures and poses are baked at its own pixels, for its memory.
/// </summary>
static class ProcessTrial
{
    const string StartButton = "title/login/start";

    static readonly TimeSpan Shown = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Minimised = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The memory that matters is a late game's, with every feature's pages and pictures met.</summary>
    static readonly TimeSpan HourOfPlay = TimeSpan.FromHours(1);

    /// <summary>Play ends this long before the window opens, with what the last chore began.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromMinutes(5);

    public static void Run(Report report)
    {
        string save = Directory.CreateTempSubdirectory("duskward-").FullName;
        try
        {
            var start = PrepareSave(save);
            var (shownLoad, minimisedLoad, memory, firstFrame) = Watch(save, start, VirtualDisplay.WindowSize);
            report.Add("shown_cpu_percent", shownLoad);
            report.Add("minimised_cpu_percent", minimisedLoad, most: 5);
            report.Add("rss_mb", memory, most: 350);
            report.Add("first_frame_ms", Math.Round(firstFrame));

            using var large = new VirtualDisplay(VirtualDisplay.LargeScreen);
            report.Add("rss_mb_large_window", Watch(save, start, VirtualDisplay.LargeWindowSize).Memory, most: 350);
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
    }

    /// <summary>Plays a copy of the save in a window of a size, first in sight and then minimised.</summary>
    /// <param name="start">Where the start button lies on the canvas.</param>
    static (double ShownLoad, double MinimisedLoad, long Memory, double FirstFrame) Watch(
        string save,
        Vector2 start,
        SKSizeI size
    )
    {
        string folder = Directory.CreateTempSubdirectory("duskward-").FullName;
        foreach (string file in Directory.EnumerateFiles(save, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(save, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var running = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Duskward.Desktop"), ["--data", folder]);
        try
        {
            Await(() => HasLogged(GameLoop.FirstPicture), pause: 5, "showed no picture");
            double firstFrame = running.Elapsed.TotalMilliseconds;

            string window = VirtualDisplay.Do($"search --onlyvisible --pid {game.Id}");
            if (!VirtualDisplay.Do($"getwindowgeometry {window}").EndsWith($"{size.Width}x{size.Height}"))
                throw new GameFailure("The window opened at another size than the figures are given for.");
            Await(() => HasLogged(MoveToMain.PlayBegins) || ClickStart(window), pause: 500, "did not begin to play");
            // Left alone in sight, as behind another program's window: it fights on and draws every frame.
            var (busy, since) = (game.TotalProcessorTime, running.Elapsed);
            Thread.Sleep(Shown);
            game.Refresh();
            double shownLoad = 100 * (game.TotalProcessorTime - busy) / (running.Elapsed - since);
            long memory = game.WorkingSet64;

            VirtualDisplay.Do($"windowunmap --sync {window}");
            double minimisedLoad = LoadWhileFighting();
            return (shownLoad, minimisedLoad, Math.Max(memory, game.WorkingSet64) >> 20, firstFrame);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }

        bool HasLogged(string text) => LinesOf("duskward.log").Any(line => line.EndsWith(text));

        string? LastClear() =>
            LinesOf("settings.json").FirstOrDefault(line => line.Contains(Define.LAST_CLEAR_TIME_KEY));

        string[] LinesOf(string name) =>
            Path.Combine(folder, name) is var path && File.Exists(path) ? File.ReadAllLines(path) : [];

        bool ClickStart(string window)
        {
            var place = Letterbox.Fit(size.Width, size.Height).ToWindow(start);
            VirtualDisplay.Do($"mousemove --window {window} {place.X:0} {place.Y:0} click 1");
            return false;
        }

        // The watch goes on until a stage has been cleared in it, since a game that stood still would cost nothing.
        double LoadWhileFighting()
        {
            var (clear, busy, since) = (LastClear(), game.TotalProcessorTime, running.Elapsed);
            Thread.Sleep(Minimised);
            Await(() => LastClear() != clear, pause: 500, "cleared no stage while minimised");
            game.Refresh();
            return 100 * (game.TotalProcessorTime - busy) / (running.Elapsed - since);
        }

        void Await(Func<bool> condition, int pause, string failure)
        {
            for (var limit = running.Elapsed + Patience; !condition(); Thread.Sleep(pause))
                if (game.HasExited || running.Elapsed > limit)
                    throw new GameFailure(string.Join('\n', [$"The game {failure}.", .. LinesOf("duskward.log")]));
        }
    }

    /// <summary>
    /// Fills a data folder with an hour of the attentive scripted player's game, ending a little before now so that the
    /// window finds its times passed, and gives the start button's place on the canvas.
    /// </summary>
    static Vector2 PrepareSave(string folder)
    {
        var start = TimeProvider.System.GetUtcNow() - HourOfPlay - Slack;
        using var game = HeadlessGame.SignedIn(new HeadlessOptions { StartTime = start });
        new ScriptedPlayer(game).Play(HourOfPlay);
        game.CopyDataTo(folder);
        game.RunUntil(() => game.CanClick(StartButton));
        return game.Find(StartButton).Rect.Center;
    }
}
