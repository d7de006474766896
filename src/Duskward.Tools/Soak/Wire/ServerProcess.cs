using System.Diagnostics;
using Duskward.Server.Hosting;

namespace Duskward.Tools.Soak.Wire;

/// <summary>The server as a process of its own, listening by the time it is made.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process _process;

    /// <param name="options">More of the server's command line, such as what shares it.</param>
    public ServerProcess(string folder, params string[] options)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", folder, .. options];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string announcement = _process.StandardOutput.ReadLine() ?? throw new GameFailure("The server did not start.");
        Root = $"{new Uri(new Uri(announcement.Split(' ')[^1]), "/")}";
    }

    public string Root { get; }

    /// <summary>Whether the process still runs.</summary>
    public bool IsAlive => !_process.HasExited;

    /// <summary>Ends it with no chance to finish anything.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
