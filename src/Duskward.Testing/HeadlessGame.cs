using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Duskward.Client.Tables.Loading;
using Duskward.Server.Hosting;

namespace Duskward.Testing;

/// <summary>
/// The whole game, client and server, with no window, on a stepped clock and a seed. It belongs to the thread that
/// made it. Any error in the log fails the step in which it was written.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    readonly HeadlessOptions _options;
    readonly ConcurrentQueue<LogEntry> _errors = [];
    Runtime _runtime = null!;
    long _framesRun;
    int _launches;

    /// <summary>Launches the game on an empty data folder. No frame has run yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new();
        Clock = new(_options.StartTime, _options.TimeZone);
        Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("duskward-").FullName;

    /// <summary>The wall clock of both client and server. Advancing it runs no frames.</summary>
    public ManualClock Clock { get; }

    public SteppedNetwork Network { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    public GameServer Server { get; private set; } = null!;

    /// <summary>Switch it off to provoke errors on purpose, and collect them with <see cref="TakeErrors"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>While set, frames run and requests are answered, but no time passes.</summary>
    internal bool IsClockHeld { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            var frame = TimeOf(_framesRun + 1) - TimeOf(_framesRun++);
            if (!IsClockHeld)
                Clock.Advance(frame);
            Network.Deliver();
            _runtime.Step();
            CheckLog();
        }

        static TimeSpan TimeOf(long frames) => new(frames * TimeSpan.TicksPerSecond / Time.FramesPerSecond);
    }

    /// <summary>Runs for this many real seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails if it does not within the limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new GameFailure($"Still not so after {seconds} s: {what}");
    }

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (double frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Closes the game, lets time pass, and launches it again on the same data folder. No frame has run yet.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>
    /// Closes the game, copies its data folder, server's save and sign-in ids alike, into another, and launches it
    /// again. The window opens the copy with <c>--data</c>.
    /// </summary>
    public void CopyDataTo(string folder)
    {
        Close();
        foreach (var file in Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
        Launch();
    }

    /// <summary>Puts the machine to sleep for a while.</summary>
    public void Suspend(TimeSpan away)
    {
        Clock.Advance(away);
        _runtime.Invoke(() => App.RaiseResumed(away));
        Step();
    }

    public IReadOnlyList<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (_errors.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
        CheckLog();
    }

    void Launch()
    {
        // A launch must not repeat the rolls of the one before.
        int seed = _options.Seed + _launches++ * 7919;
        Server =
            _options.Host?.Server
            ?? GameServer.Start(
                new ServerOptions(DataFolder)
                {
                    Clock = Clock,
                    Seed = seed,
                    OnNewAccount = _options.Save,
                    Shared = _options.Shared,
                    OnFault = fault => Record(new(LogLevel.Error, fault.Message, fault)),
                }
                    is var options
                && _options.ContentFolder is { } content
                    ? options with
                    {
                        ContentFolder = content,
                    }
                    : options
            );
        _runtime = new(
            new()
            {
                DataFolder = DataFolder,
                Clock = Clock,
                Seed = seed,
                Transport = Network,
                Log = Record,
            }
        );
        Desktop.Install();
        _options.BeforeStart?.Invoke(this);
        _runtime.Invoke(() => GameClient.Start(ConfigOptions.Serving(Server.Addresses)));
    }

    void Close()
    {
        _runtime.Dispose();
        Network.DropAll();
        if (_options.Host is null)
            Server.Dispose();
    }

    void Record(LogEntry entry)
    {
        _options.Log?.Invoke(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry);
    }

    void CheckLog()
    {
        if (FailsOnError && !_errors.IsEmpty)
            throw new GameFailure(string.Join(Environment.NewLine, TakeErrors()));
    }
}
