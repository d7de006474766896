using System.Security.Cryptography.X509Certificates;
using Duskward.Server.Chat;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Duskward.Server.Hosting;

/// <summary>The game's server, listening on loopback and holding one data folder until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Connections open at once, kept well inside the process's allowance of descriptors so that the save, its logs
    /// and the sockets being turned away always find one.
    /// </summary>
    const int MostConnections = 4096;

    /// <summary>How many addresses it takes at the least to hold every connection of a shared server.</summary>
    const int AddressesToFill = 128;

    /// <summary>
    /// Connections beyond the most that the listener takes in, only for the gate to close them or to make room for them;
    /// half of them may be left waiting before they are closed.
    /// </summary>
    const int TurnedAwayRoom = 1024;

    /// <summary>A connection that has sent nothing for this long is closed; the game's client opens another.</summary>
    static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(30);

    /// <summary>The time in which a caller must have sent a request's headers.</summary>
    static readonly TimeSpan HeadersLimit = TimeSpan.FromSeconds(15);

    readonly SaveFile _save;
    readonly RequestRunner _runner;
    readonly KestrelServer _listener;
    readonly ConnectionGate _gate;
    bool _stopped;

    GameServer(ServerOptions options, SaveFile save)
    {
        var catalog = TableCatalog.Of(options.ContentFolder);
        _save = save;
        _gate = Gate(options);
        _runner = new RequestRunner(save, catalog, options);
        _listener = CreateListener(options, _gate);
        var site = new Site(_runner, save, catalog, new Pages(options.ContentFolder), options);
        Finish(() => _listener.StartAsync(site, CancellationToken.None));
        string bound = _listener.Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        bool secure = options.Certificate is not null;
        Addresses = new(Reachable(bound, secure) + "/");
        site.Published = options.PublicAddress is { } host ? new(Public(host, bound, secure)) : Addresses;
    }

    /// <summary>Where this machine reaches the server; a server that listens on every address answers on loopback too.</summary>
    public ServerAddresses Addresses { get; }

    /// <summary>Opens the save and returns once the server is listening.</summary>
    /// <exception cref="SaveException">The save cannot be used; the message is written for the player.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var save = SaveFile.Open(options.DataFolder);
        try
        {
            return new GameServer(options, save);
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    /// <summary>Reads or changes an account outside any request. The first account of a save has the id 1.</summary>
    public void Edit(Action<Account> edit, long accountId = 1) => Finish(() => _runner.Edit(accountId, edit));

    /// <summary>Posts a host's notice to every player's chat and notice strip; false when the text cannot be one.</summary>
    public Task<bool> PostNotice(string text) =>
        _save.Write(() => ChatRoom.PostNotice(_save.Database, text, _runner.Clock()));

    /// <summary>Lets running requests end, stops listening and releases the save.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _stopped, true))
            return;
        using var grace = new CancellationTokenSource(StopGrace);
        Finish(() => _listener.StopAsync(grace.Token));
        _listener.Dispose();
        _gate.Dispose();
        _save.Dispose();
    }

    /// <summary>
    /// The gate of a server with these options. A game window holds a connection or two; the share of a shared server's
    /// address is room for many of them. Only this machine reaches one that is not shared, so it has one address.
    /// </summary>
    internal static ConnectionGate Gate(ServerOptions options)
    {
        int listened = Listened;
        int room = Math.Min(TurnedAwayRoom, listened / 4); // A process allowed few files keeps most for connections.
        int most = listened - room;
        return new(most, options.IsShared ? Math.Max(1, most / AddressesToFill) : most, options.Proxies, room / 2);
    }

    static int Listened => Descriptors.Bound(MostConnections + TurnedAwayRoom);

    // Kestrel without the generic host, which would read the environment, log, and take over the process's signals.
    static KestrelServer CreateListener(ServerOptions given, ConnectionGate gate)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = null; // Site bounds bodies itself, so that it can answer with a refusal.
        options.Limits.MaxConcurrentConnections = Listened;
        options.Limits.KeepAliveTimeout = IdleLimit;
        options.Limits.RequestHeadersTimeout = HeadersLimit;
        var silence = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silence);
        var server = new KestrelServer(Options.Create(options), sockets, silence);

        if (given.Certificate is { } file)
        {
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(file.Path, file.Password);
            options.Listen(given.Listen, given.Port, listen => listen.Use(gate.Guarding).Use(Tls.Serving(certificate)));
        }
        else
            options.Listen(given.Listen, given.Port, listen => listen.Use(gate.Guarding));
        return server;
    }

    // Kestrel names the scheme that it speaks itself, and TLS is ours.
    static string Reachable(string address, bool secure) =>
        (secure ? address.Replace("http://", "https://", StringComparison.Ordinal) : address)
            .Replace("//0.0.0.0:", "//127.0.0.1:", StringComparison.Ordinal)
            .Replace("//[::]:", "//[::1]:", StringComparison.Ordinal);

    /// <summary>The server's own address with the host that players know it by.</summary>
    static string Public(string host, string bound, bool secure) =>
        new UriBuilder(Reachable(bound, secure)) { Host = host }
            .Uri
            .AbsoluteUri;

    // On a pool thread, because the caller may be a game loop that resumes tasks only between frames. The server knows
    // nothing of the engine's Block(), so it makes the one blocking call that the build otherwise bans.
#pragma warning disable RS0030
    static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
#pragma warning restore RS0030
}
