/*
 * Plays the game from opening the window to the exit code. Play opens the window while a task
 * starts the local server, and its overload then calls PlayOnce in a loop. Each pass builds a new
 * runtime, sets the desktop's services, starts the client and lets GameLoop run until App.Exit is
 * set. An exit other than a quit leads to another pass in the same window, with a new local server
 * unless a shared one is given.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Duskward.Client;
using Duskward.Client.Core;
using Duskward.Client.Services;
using Duskward.Client.Tables.Loading;
using Duskward.Desktop.Display;
using Duskward.Engine.Audio;
using Duskward.Rules;
using Duskward.Server.Content;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;

namespace Duskward.Desktop;

/// <summary>
/// Brings up the window, the local server and the game, and takes them down again in order. Given a shared server's
/// address, it plays there and starts no server of its own.
/// </summary>
sealed class Launcher(string dataFolder, ServerAddresses? shared = null)
{
    const string Icon = "app_icon";

    /// <summary>
    /// Takes entries from the game, the server's faults and crashes alike, so Write may be called
    /// from several threads.
    /// </summary>
    readonly LogFile _log = new(dataFolder);

    /// <summary>Taken before the game switches its thread to en-US.</summary>
    readonly CultureInfo _desktopLanguage = CultureInfo.CurrentUICulture;

    /// <summary>Plays until the player quits, and gives the process's exit code.</summary>
    public int Play()
    {
        // Only records the crash; the process still ends afterwards.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject);

        // The server prepares its tables while the window opens.
        var starting = Task.Run(() => shared is null ? StartServer() : null);
        try
        {
            using var window = new Window();
            return Play(window, starting);
        }
        catch (NoDisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Runs inside the window's using, so a failure of the save, the tables or a file can still be
    /// shown over the open window.
    /// </summary>
    int Play(Window window, Task<GameServer?> starting)
    {
        try
        {
            // The first pass takes the server begun in the background; a later one starts its own
            // once the using has disposed of the last. It is null only with a shared server, hence
            // the "server!" below.
            for (var server = starting.Block(); ; server = shared is null ? StartServer() : null)
                using (server)
                    if (PlayOnce(window, shared ?? server!.Addresses) == ExitRequest.Quit)
                        return 0;
        }
        catch (Exception failure)
            when (failure is SaveException or TableSourceException or Rules.Tables.TableException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            window.Alert(failure.Message);
            return 1;
        }
    }

    ExitRequest PlayOnce(Window window, ServerAddresses server)
    {
        // Disposal runs backwards: the signal handlers go first, since they post to the runtime,
        // then the sound device, which reads the runtime's mixer, and the runtime last.
        using var runtime = new Runtime(
            new()
            {
                DataFolder = dataFolder,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                Log = _log.Write,
            }
        );
        using var sound = new SoundDevice(Runtime.Get<Mixer>());
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        Log.Info(
            window.UsesOpenGl ? "Drawing with OpenGL."
            : window.DeclinedGl is { } driver
                ? $"Drawing on the processor, since OpenGL here is {driver}, which draws there too."
            : window.LacksGraphicsDevice ? "Drawing on the processor, since there is no graphics device."
            : "Drawing on the processor."
        );
        window.SetIcon(Icon);
        StringManager.DeviceLanguage = _desktopLanguage;
        Runtime.Set<IBrowser>(new SystemBrowser());
        PlatformServices.Current.Clipboard = new SystemClipboard();
        PlatformServices.Current.Battery = new SystemBattery();
        PlatformServices.Current.MessageBox = new SystemMessageBox(window);
        runtime.Invoke(() => GameClient.Start(ConfigOptions.Serving(server)));
        new GameLoop(window).Run();
        return App.Exit;

        void QuitInOrder(PosixSignalContext signal)
        {
            // Stops the default action, which would end the process before anything is disposed.
            signal.Cancel = true;
            // The signal comes on another thread, so the quit is queued for the game's frames, and
            // the loop then ends by its usual check.
            runtime.Post(App.Quit);
        }
    }

    GameServer? StartServer() => GameServer.Start(new(dataFolder) { OnFault = Report });

    void Report(Exception fault) => _log.Write(new(LogLevel.Error, fault.Message, fault));
}
