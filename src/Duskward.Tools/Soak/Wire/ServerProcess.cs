using System.Diagnostics;
using Duskward.Server.Hosting;

namespace Duskward.Tools.Soak.Wire;

/// <summary>The server as a process of its own, listening by the time it is made.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process _process;

    public ServerProcess(string folder)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", folder];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string announcement = _process.StandardOutput.ReadLine() ?? throw new GameFailure("The server did not start.");
        Root = $"{new Uri(new Uri(announcement.Split(' ')[^1]), "/")}";
    }

    public string Root { get; }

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
