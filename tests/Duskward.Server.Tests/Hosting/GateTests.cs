using System.Net;
using Microsoft.Extensions.Primitives;

namespace Duskward.Server.Tests.Hosting;

/// <summary>Whose address a connection or a request counts against, and how the connections are shared.</summary>
public sealed class GateTests
{
    static readonly ServerOptions SharedOptions = new("") { Listen = IPAddress.Any };

    [Theory]
    [InlineData("127.0.0.1", "203.0.113.9", "", "127.0.0.1")] // Loopback is its own address unless the host names it.
    [InlineData("127.0.0.1", "198.51.100.7, 203.0.113.9", "127.0.0.1", "203.0.113.9")] // The left one is the caller's own.
    [InlineData("::ffff:127.0.0.1", "203.0.113.9", "127.0.0.1", "203.0.113.9")] // A dual-stack listener's view of it.
    [InlineData("127.0.0.1", "198.51.100.7, 203.0.113.9, 10.0.0.2", "127.0.0.1 10.0.0.2", "203.0.113.9")] // Two proxies.
    [InlineData("203.0.113.5", "198.51.100.7", "127.0.0.1", "203.0.113.5")] // A peer that is no proxy names no one.
    [InlineData("127.0.0.1", "", "127.0.0.1", "127.0.0.1")] // A proxy that names no one: its callers share it.
    [InlineData("127.0.0.1", "203.0.113.9, nonsense", "127.0.0.1", "127.0.0.1")]
    [InlineData("127.0.0.1", "1.2.3.4:80", "127.0.0.1", "1.2.3.4")] // A hop with the port that it came from.
    [InlineData("127.0.0.1", "[2001:db8::1]:443", "127.0.0.1", "2001:db8::1")]
    [InlineData("127.0.0.1", "203.0.113.9, 10.0.0.2:3128", "127.0.0.1 10.0.0.2", "203.0.113.9")] // A proxy's, too.
    [InlineData("127.0.0.1", "198.51.100.7,,", "127.0.0.1", "198.51.100.7")] // Empty hops name no one.
    [InlineData("127.0.0.1", "1.2.3.4:99999", "127.0.0.1", "127.0.0.1")] // No port: no hop that a proxy writes.
    public void ACallerIsThePeerUnlessTheHostNamedItAProxy(string peer, string header, string proxies, string caller)
    {
        IPAddress[] named = [.. proxies.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPAddress.Parse)];
        var forwarded = header is "" ? StringValues.Empty : new StringValues(header);
        Assert.Equal(IPAddress.Parse(caller), Forwarded.Caller(IPAddress.Parse(peer), forwarded, named));
    }

    [Theory]
    [InlineData(0, 32)]
    [InlineData(4000, 32)]
    [InlineData(4060, 18)] // Half of what is left.
    [InlineData(4095, 1)] // An address that holds none still finds the last place.
    public void AnAddressesShareShrinksAsTheServerFills(int total, int share)
    {
        using var gate = GameServer.Gate(SharedOptions);
        Assert.Equal(share, gate.ShareAt(total));
    }

    [Theory]
    [InlineData("10.0.{0}.1")]
    [InlineData("2001:db8:{0:x}:{1:x}::1")] // Each connection from another /64 of the address's /56.
    public void FillingASharedServerTakesAHundredAndTwentyEightAddresses(string network)
    {
        using var gate = GameServer.Gate(SharedOptions);
        Assert.Equal(
            32,
            Enumerable.Range(0, 256).Count(part => Enter(gate, string.Format(network, 0, part)) is not null)
        );
        int addresses = 1;
        while (gate.Open < 4096 && addresses < 200)
        {
            addresses++;
            for (int part = 0; part < 256 && Enter(gate, string.Format(network, addresses, part)) is not null; part++)
            { }
        }
        Assert.Equal(4096, gate.Open);
        Assert.InRange(addresses, 128, 200);
    }

    [Fact]
    public void AFullServerLetsInAnAddressThatHoldsFewerByClosingAnIdleConnectionOfTheGreediest()
    {
        using var gate = new ConnectionGate(most: 8, perAddress: 3);
        List<string> closed = [];
        ConnectionGate.Held? Open(string address, string name = "") =>
            gate.Enter(new IPEndPoint(IPAddress.Parse(address), 1), () => closed.Add(name));
        // The greediest address: requests are under way on all but one of its connections.
        using var request = Open("203.0.113.1", "busy")!.Begin();
        var idle = Open("203.0.113.1", "idle");
        using var newest = Open("203.0.113.1", "busy")!.Begin();
        foreach (
            string other in new[] { "198.51.100.2", "198.51.100.2", "198.51.100.3", "198.51.100.4", "198.51.100.5" }
        )
            Open(other);
        Assert.Equal(8, gate.Open);

        Assert.NotNull(Open("192.0.2.1"));
        Assert.Equal(["idle"], closed);
        // Nobody holds more than one over this address now, so it waits as the others would.
        Assert.Null(Open("192.0.2.1"));
        idle!.Dispose(); // A closed connection that had made room gives back no second place.
        Assert.Equal((8, 1), (gate.Open, closed.Count));
    }

    static ConnectionGate.Held? Enter(ConnectionGate gate, string address) =>
        gate.Enter(new IPEndPoint(IPAddress.Parse(address), 1), () => { });
}
