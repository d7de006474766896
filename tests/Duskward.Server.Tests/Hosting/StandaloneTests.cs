/*
 * Runs the server as a separate process, to check what survives when it is killed and how it stops
 * on a signal. The constructor starts it on a temporary folder, and Connect has to read the
 * announced address before a client can reach it.
 */
using System.Diagnostics;

namespace Duskward.Server.Tests.Hosting;

public sealed class StandaloneTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly Process _process;

    public StandaloneTests()
    {
        string program = typeof(GameServer).Assembly.Location;
        _process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--data", _folder.Path]) { RedirectStandardOutput = true }
        )!;
    }

    public void Dispose()
    {
        // A test may have ended the process already, in which case Kill does nothing. Waiting
        // makes sure it is gone before its folder is.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void AnAnsweredRequestAndItsReplaySurviveAKill()
    {
        GameClient before = Connect().SignIn();
        // The running process holds the save folder, so a second server on it must be refused.
        Assert.Throws<Server.Storage.SaveInUseException>(() => GameServer.Start(new(_folder.Path)));
        BigInteger gold = before.Balance("gold");
        // Taken before the stage is cleared, so that the later client can send the same request
        // under the same number.
        int seq = before.Seq;
        JsonNode answer = before.ClearStage(1);
        _process.Kill();
        _process.WaitForExit();

        using var server = GameServer.Start(new(_folder.Path));
        var after = new GameClient(server.Addresses) { Token = before.Token, Seq = seq };
        // The new server gives the stored answer again instead of clearing the stage twice, and
        // the gold below is counted once.
        Assert.Equal(answer.ToJsonString(), after.ClearStage(1).ToJsonString());
        Assert.Equal(gold + answer.Paid("gold"), after.Balance("gold"));
    }

    [Fact]
    public void ATerminationSignalStopsItCleanly()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no such signal.");
        Connect().SignIn();
        Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).Dispose();
        _process.WaitForExit();

        Assert.Equal(0, _process.ExitCode);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*-wal"));
    }

    GameClient Connect()
    {
        // ReadLine waits until the server announces itself, and the last word of that line is its
        // address. The line can be read once only, so a test calls this a single time.
        var announced = new Uri(_process.StandardOutput.ReadLine()!.Split(' ')[^1]);
        return new(new ServerAddresses($"{new Uri(announced, "/")}"));
    }
}
