using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>An X server of our own, on which this process and its children open their windows.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>The size of window that all figures are given for, but one.</summary>
    public static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>The game opens at nine tenths of the screen, which here is <see cref="WindowSize"/>.</summary>
    public static readonly SKSizeI Screen = new(1200, 1067);

    /// <summary>What the game opens on a player's screen of 1080 x 1920, where its memory is measured too.</summary>
    public static readonly SKSizeI LargeWindowSize = new(972, 1728);

    public static readonly SKSizeI LargeScreen = new(1080, 1920);

    const int Terminate = 15;

    readonly Process _server;
    readonly string? _before = Environment.GetEnvironmentVariable("DISPLAY");

    /// <summary>Starts a screen of a size, and sends the windows opened from now on there.</summary>
    public VirtualDisplay(SKSizeI screen)
    {
        _server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                $"-displayfd 1 -screen 0 {screen.Width}x{screen.Height}x24 -nolisten tcp -noreset"
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        string number = _server.StandardOutput.ReadLine() ?? throw new GameFailure(_server.StandardError.ReadToEnd());
        _server.BeginErrorReadLine();
        Export("DISPLAY", $":{number}");
        Export("SDL_VIDEO_DRIVER", "x11");
        Export("SDL_AUDIO_DRIVER", "dummy");
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public static string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new GameFailure($"\"xdotool {command}\" failed.");
    }

    // Killed outright, the server would leave its socket behind. Windows go back to the screen they went to before.
    public void Dispose()
    {
        _ = kill(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
        if (_before is not null)
            Export("DISPLAY", _before);
    }

    // Children inherit the runtime's copy of the environment; SDL reads the C library's.
    static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = setenv(name, value, overwrite: 1);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
