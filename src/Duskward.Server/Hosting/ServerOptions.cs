using System.Net;

namespace Duskward.Server.Hosting;

/// <summary>All that a server is told; it reads no environment variable and no settings file.</summary>
/// <param name="DataFolder">Where the save lives. Made when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The folder that holds <c>tables</c> and <c>pages</c>.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Loopback plays alone; any other address shares the server with whoever can reach it.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>
    /// The host name or address under which players reach a shared server, for the addresses that it hands out; without
    /// one they name the listening address.
    /// </summary>
    public string? PublicAddress { get; init; }

    /// <summary>
    /// Keeps the guards of a shared server on one that listens on loopback, which players on other machines reach through
    /// a proxy or a tunnel on this one.
    /// </summary>
    public bool Shared { get; init; }

    /// <summary>
    /// The proxies in front of the server, whose <c>X-Forwarded-For</c> names the caller. Any other peer, loopback
    /// included, is counted by its own address, whatever header it sends.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    /// <summary>
    /// Whether players on other machines may reach this server, which then asks them all to sign in. A server that names
    /// a proxy is reached through it.
    /// </summary>
    public bool IsShared => Shared || Proxies.Count > 0 || !IPAddress.IsLoopback(Listen);

    /// <summary>A PFX file to serve HTTPS with; without one the server speaks plain HTTP.</summary>
    public CertificateFile? Certificate { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every roll repeatable. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Runs on each new account once it has its starting holdings, so a test can begin anywhere.</summary>
    public Action<Account>? OnNewAccount { get; init; }

    /// <summary>Told of a bug or a failed write. The request that met it is refused and changes nothing.</summary>
    public Action<Exception>? OnFault { get; init; }
}

/// <summary>A certificate to be read when the server starts. The password is never logged or kept on disk.</summary>
public sealed record CertificateFile(string Path, string? Password);
