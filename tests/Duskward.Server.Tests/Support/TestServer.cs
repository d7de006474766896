using System.Collections.Concurrent;

namespace Duskward.Server.Tests.Support;

/// <summary>A server on a fresh data folder and a stepped clock, with one guest signed in.</summary>
public sealed class TestServer : IDisposable
{
    readonly TempFolder _folder = new();
    readonly ServerOptions _options;

    /// <param name="shared">Listens on every address, as a server that friends share does.</param>
    /// <param name="proxied">Listens on loopback but is shared, behind a proxy on the same machine that the host names.</param>
    /// <param name="sharedOnLoopback">Listens on loopback but is shared, and names no proxy.</param>
    public TestServer(
        Action<Account>? prepare = null,
        bool shared = false,
        bool proxied = false,
        bool sharedOnLoopback = false
    )
    {
        _options = new(_folder.Path)
        {
            Listen = shared ? System.Net.IPAddress.Any : System.Net.IPAddress.Loopback,
            Shared = proxied || sharedOnLoopback,
            Proxies = proxied ? [System.Net.IPAddress.Loopback] : [],
            Clock = Clock,
            Seed = 7,
            OnNewAccount = prepare,
            OnFault = Faults.Enqueue,
        };
        Start();
    }

    public static GameTables Tables => Catalog.Tables;

    internal static TableCatalog Catalog => TableCatalog.Of(new ServerOptions("").ContentFolder);

    public string Folder => _folder.Path;

    public SteppedClock Clock { get; } = new();

    public ConcurrentQueue<Exception> Faults { get; } = [];

    public GameServer Server { get; private set; } = null!;

    public GameClient Player { get; private set; } = null!;

    public GameClient NewClient() => new(Server.Addresses, Clock);

    /// <summary>Stops the server, lets time pass, starts it again and signs in.</summary>
    public void Restart(TimeSpan away = default)
    {
        Server.Dispose();
        Clock.Now += away;
        Start();
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
        Assert.Empty(Faults);
    }

    void Start()
    {
        Server = GameServer.Start(_options);
        Player = NewClient().SignIn();
    }
}

/// <summary>A clock that moves only when it is set. It starts at noon on a Saturday.</summary>
public sealed class SteppedClock : TimeProvider
{
    int _reads;

    public DateTime Now { get; set; } = new(2027, 1, 2, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How often the server has read the time, which tells a test that a request has come in.</summary>
    public int Reads => Volatile.Read(ref _reads);

    public override DateTimeOffset GetUtcNow()
    {
        Interlocked.Increment(ref _reads);
        return Now;
    }
}

/// <summary>An empty folder that is deleted with its contents.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duskward-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
