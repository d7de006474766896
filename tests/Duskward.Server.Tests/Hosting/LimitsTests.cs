using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Hosting;

/// <summary>What one address may take of a server that many share.</summary>
public sealed class LimitsTests : IDisposable
{
    readonly TestServer _game = new(shared: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAddressMakesAHandfulOfAccountsAtOnceAndThenOneAMinute()
    {
        // The test's own player was the first.
        for (int made = 1; made < 20; made++)
            _game.NewClient().SignIn($"neighbour {made}");
        var script = _game.NewClient();
        script.Expect(TooSoon, "account/login", new { socialProvider = "GUEST", socialId = "one too many" });
        _game.NewClient().SignIn("first"); // Signing in to an account that exists is not a sign-up.

        _game.Clock.Now += TimeSpan.FromMinutes(1);
        script.SignIn("one too many");
        script.Expect(TooSoon, "account/login", new { socialProvider = "GUEST", socialId = "and another" });
    }

    [Fact]
    public void AScriptThatSignsInItsOwnAccountsOverAndOverSpendsNoneOfItsNeighboursSignIns()
    {
        // More sign-ins than the address has for logins that have not signed in: six sign-ups, then ten at once each.
        string[] script = [.. Enumerable.Range(1, 6).Select(account => $"script {account}")];
        foreach (string login in script)
            for (int again = 0; again < 1 + 10; again++)
                _game.NewClient().SignIn(login);
        foreach (string login in new[] { script[0], script[^1] })
            _game.NewClient().Expect(TooManyRequests, "account/login", Login(login));

        // Behind the same address, the neighbour signs in as often as the script could at once, and a newcomer
        // signs up.
        for (int again = 0; again < 10; again++)
            _game.NewClient().SignIn();
        _game.NewClient().SignIn("newcomer");

        // The script is let in again, one sign-in every ten seconds.
        _game.Clock.Now += TimeSpan.FromSeconds(10);
        _game.NewClient().SignIn("script 1");
        _game.NewClient().Expect(TooManyRequests, "account/login", Login("script 1"));
    }

    [Fact]
    public void ALoginThatSpentItsSignInsAtOneAddressStillSignsInFromAnother()
    {
        using var proxied = new TestServer(proxied: true);
        GameClient From(string address) => new(proxied.Server.Addresses, proxied.Clock) { ForwardedFor = address };
        for (int again = 0; again < 1 + 10; again++)
            From("203.0.113.1").SignIn("owner");
        From("203.0.113.1").Expect(TooManyRequests, "account/login", Login("owner"));
        From("198.51.100.2").SignIn("owner"); // Whoever knows the login, the owner at home is not locked out.
    }

    static object Login(string socialId) => new { socialProvider = "GUEST", socialId };

    [Fact]
    public void BehindAProxyTheCallerItNamesCountsAndOneIpv6HomeNetworkIsOneAddress()
    {
        using var proxied = new TestServer(proxied: true); // Its own player signed up from loopback.
        GameClient From(string address) => new(proxied.Server.Addresses, proxied.Clock) { ForwardedFor = address };
        for (int made = 0; made < 20; made++)
            From($"2001:db8:5:{made:x}::1").SignIn($"neighbour {made}"); // Each from a network of 64 bits of its own.
        From("2001:db8:5:ff:ffff::9")
            .Expect(TooSoon, "account/login", new { socialProvider = "GUEST", socialId = "same network" });
        From("::ffff:203.0.113.9").SignIn("another household");
        From("2001:db8:5:100::1").SignIn("the next network");
        proxied.NewClient().SignIn("the machine itself");
    }

    [Theory]
    [InlineData(true)] // Reached directly.
    [InlineData(false)] // On loopback for a proxy, but one that the host did not name.
    public void AServerBelievesNoForwardedAddressFromAPeerThatIsNotItsProxy(bool listensEverywhere)
    {
        using var own = listensEverywhere ? null : new TestServer(sharedOnLoopback: true);
        var server = own ?? _game;
        for (int made = 1; made < 20; made++)
            new GameClient(server.Server.Addresses, server.Clock) { ForwardedFor = $"203.0.113.{made}" }.SignIn(
                $"local {made}"
            );
        new GameClient(server.Server.Addresses, server.Clock) { ForwardedFor = "203.0.113.50" }.Expect(
            TooSoon,
            "account/login",
            new { socialProvider = "GUEST", socialId = "forged" }
        );
    }

    [Fact]
    public void OnlyThisMachineReachesAServerThatIsNotSharedSoItSignsUpAsOftenAsItLikes()
    {
        using var alone = new TestServer();
        for (int made = 1; made <= 25; made++)
            alone.NewClient().SignIn($"another {made}");
    }

    [Fact]
    public async Task IdleConnectionsBeyondAnAddressesShareAreClosedAndTheServerAnswersOn()
    {
        const int Share = 32;
        var port = new Uri(_game.Server.Addresses.Root).Port;
        List<TcpClient> idle = [];
        try
        {
            for (int i = 0; i < Share + 100; i++)
            {
                var socket = new TcpClient();
                idle.Add(socket);
                try
                {
                    await socket.ConnectAsync(IPAddress.Loopback, port);
                }
                catch (SocketException) { } // Closed as it was taken.
            }
            // Those past the share are closed after a second's pause, later on a busy machine; the rest wait for the
            // idle limit.
            int open = idle.Count(IsOpen);
            for (var waited = Stopwatch.StartNew(); open > Share && waited.Elapsed < TimeSpan.FromSeconds(20); )
            {
                await Task.Delay(200);
                open = idle.Count(IsOpen);
            }
            Assert.InRange(open, Share - 5, Share);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
        Assert.Equal(1, _game.Player.Home().Int("Player/0/currentstage"));
    }

    static bool IsOpen(TcpClient socket)
    {
        try
        {
            return socket.Connected && !(socket.Client.Poll(0, SelectMode.SelectRead) && socket.Client.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
