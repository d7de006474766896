using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskward.Tools.Bench;

/// <summary>An X server of our own, on which this process and its children open their windows.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>The size of window that all figures are given for.</summary>
    public static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>The game opens at nine tenths of the screen, which here is <see cref="WindowSize"/>.</summary>
    const string Screen = "1200x1067x24";

    const int Terminate = 15;

    readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Screen} -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public VirtualDisplay()
    {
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

    // Killed outright, the server would leave its socket behind.
    public void Dispose()
    {
        _ = kill(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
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
