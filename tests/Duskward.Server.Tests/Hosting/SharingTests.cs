/*
 * Checks how a server is opened to other machines: the command line that asks for it, the sign-in
 * that a shared server demands for its reads, and HTTPS with a certificate. The command line tests
 * only parse arguments, and the others start real servers with saves in a temporary folder. Those
 * servers are disposed when their test method ends, before Dispose gives up the folder.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Duskward.Server.Tests.Hosting;

public sealed class SharingTests : IDisposable
{
    const string Password = "friends";

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(new[] { "--data", "d" }, "127.0.0.1", false)]
    [InlineData(new[] { "--data", "d", "--listen", "0.0.0.0", "--port", "8080" }, "0.0.0.0", false)]
    [InlineData(new[] { "--listen", "::", "--data", "d", "--certificate", "c.pfx" }, "::", true)]
    public void TheCommandLineSharesOnlyWhenAsked(string[] args, string listen, bool secure)
    {
        // Read returns null for arguments it refuses, so the ! makes an unexpected refusal fail
        // the test at once.
        var options = CommandLine.Read(args)!;
        Assert.Equal((IPAddress.Parse(listen), secure), (options.Listen, options.Certificate is not null));
        // Each further option is added to the same valid arguments, which shows that it combines
        // with every case, wherever it stands on the line.
        Assert.Equal("game.example", CommandLine.Read([.. args, "--public-address", "game.example"])!.PublicAddress);
        var shared = CommandLine.Read(["--shared", .. args])!;
        Assert.Equal((true, 0), (shared.IsShared, shared.Proxies.Count)); // Sharing alone names no proxy to believe.
        var proxied = CommandLine.Read([.. args, "--proxy", "127.0.0.1, ::1", "--proxy", "10.0.0.2"])!;
        // One --proxy may hold several addresses split by commas, and the option may be repeated.
        // The three addresses are gathered in the order given.
        Assert.Equal(["127.0.0.1", "::1", "10.0.0.2"], proxied.Proxies.Select(proxy => $"{proxy}"));
        Assert.True(proxied.IsShared); // Whoever it is reached through is not this machine.
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // Behind a proxy, on loopback.
    public void ASharedServerShowsChatRankingsAndProfilesOnlyToThoseSignedIn(bool proxied)
    {
        // Without a proxy, listening on all addresses is enough to make the server shared. On
        // loopback, sharing has to be set, and the named proxy is the loopback address itself.
        using var server = GameServer.Start(
            new(Path.Combine(_folder.Path, "save"))
            {
                Listen = proxied ? IPAddress.Loopback : IPAddress.Any,
                Shared = proxied,
                Proxies = proxied ? [IPAddress.Loopback] : [],
            }
        );
        // The first account on a fresh save is player 1, the id that the forms below ask for.
        var player = new GameClient(server.Addresses).SignIn();
        var stranger = new GameClient(server.Addresses);
        (string Url, (string, string)[] Form)[] reads =
        [
            (server.Addresses.ChatGet, [("i0", "0"), ("i2", "1"), ("i3", "1")]),
            (server.Addresses.RankingRead, [("i0", "1")]),
            (server.Addresses.ProfileRead, [("i0", "1")]),
            (server.Addresses.AppearanceRead, [("i0", "1")]),
        ];
        foreach (var (url, form) in reads)
        {
            // The same form is sent by both clients, so only the sign-in can explain the different
            // status. The address in the tuple names the failing read.
            Assert.Equal((url, HttpStatusCode.Unauthorized), (url, stranger.PostForm(url, form).Status));
            Assert.Equal((url, HttpStatusCode.OK), (url, player.PostForm(url, form).Status));
        }
    }

    /// <summary>
    /// The cases cover unreadable, empty and missing values. The last one ends in a comma, and the
    /// empty entry after it spoils the whole list.
    /// </summary>
    [Theory]
    [InlineData("--listen", "everywhere")]
    [InlineData("--certificate", "")]
    [InlineData("--listen")]
    [InlineData("--public-address", "not a host")]
    [InlineData("--proxy", "the one in front")]
    [InlineData("--proxy", "127.0.0.1,")]
    public void ANonsenseArgumentIsRefused(params string[] args) =>
        Assert.Null(CommandLine.Read(["--data", "d", .. args]));

    [Fact]
    public async Task AServerWithACertificateSpeaksOnlyHttpsAndHandsOutTheAddressItWasGiven()
    {
        using var certificate = SelfSigned();
        string file = Path.Combine(_folder.Path, "server.pfx");
        // The server takes its certificate from a file, so the test writes one with the password
        // that the options repeat.
        await File.WriteAllBytesAsync(file, certificate.Export(X509ContentType.Pfx, Password));
        using var server = GameServer.Start(
            new(Path.Combine(_folder.Path, "save"))
            {
                Listen = IPAddress.Any,
                Certificate = new(file, Password),
                PublicAddress = "localhost",
            }
        );
        // No port is set in the options, so it is read from the address the server reports once it
        // has started.
        var port = new Uri(server.Addresses.Root).Port;
        // Root keeps the loopback address for use on this machine, while the public address
        // appears only in the document checked below.
        Assert.Equal($"https://127.0.0.1:{port}/", server.Addresses.Root);

        // No authority vouches for a self-signed certificate, so this client accepts the one with
        // the matching thumbprint and no other.
        using var trusting = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, shown, _, _) =>
                    shown?.Thumbprint == certificate.Thumbprint,
            }
        );
        // Whatever host a caller names, the document names the one the server was started with.
        using var asked = new HttpRequestMessage(HttpMethod.Get, $"https://127.0.0.1:{port}/server-info");
        asked.Headers.Host = "elsewhere.example";
        using var answer = await trusting.SendAsync(asked);
        var info = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        Assert.Equal($"https://localhost:{port}/", info.Text("LiveServerList/0/IP"));

        // A plain HTTP request to the same port fails in the connection itself, so it throws
        // instead of returning a status.
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            GameClient.Http.GetStringAsync($"http://127.0.0.1:{port}/server-info")
        );
    }

    /// <summary>
    /// Makes a certificate valid from a day ago until tomorrow, so that small clock differences do
    /// not matter. It is loaded back from its exported bytes and so carries its own private key,
    /// while the key made here is disposed on return.
    /// </summary>
    static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var now = TimeProvider.System.GetUtcNow();
        var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx, Password), Password);
    }
}
