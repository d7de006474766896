/*
 * Runs the server as a console process until SIGTERM or SIGINT arrives. The exit code is 2 for
 * arguments that cannot be read, 1 for one of the failures caught below and 0 after a signal.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Duskward.Server.Content;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;

if (CommandLine.Read(args) is not { } options)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

if (options.Certificate is { } certificate)
    options = options with
    {
        Certificate = certificate with { Password = Environment.GetEnvironmentVariable(CommandLine.PasswordVariable) },
    };

// Both handlers exist before the server starts, so a signal during startup completes this task and
// the later await returns at once.
var stopped = new TaskCompletionSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
try
{
    using var server = GameServer.Start(options with { OnFault = Console.Error.WriteLine });
    Console.WriteLine($"Serving {server.Addresses.ServerInfo}");
    Console.WriteLine(HostConsole.Help);
    // The console's reading blocks its thread, so it has one of its own, which the process leaves behind on stopping.
    _ = Task.Run(() => HostConsole.Run(Console.In, Console.Out, server));
    await stopped.Task;
    return 0;
}
catch (Exception failure)
    when (failure is SaveException or TableException or TableSourceException or IOException or CryptographicException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Without this the default action would end the process before the await could return and the
    // server be disposed.
    signal.Cancel = true;
    stopped.TrySetResult();
}
