using System.Net;
using System.Net.Sockets;
using Duskward.Server.Hosting;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// Addresses that each open all the connections they may and hold them, one after another, until the server holds all
/// that it will. The least number of addresses that can hold every one is that whole over the most that one address
/// was let hold; the fill itself takes more, as an address's share shrinks while the server fills. Over IPv4 they are
/// the host's loopback addresses, against the live server. A host has one IPv6 loopback address, so the home networks
/// of 56 bits are handed to the gate that the server builds for itself, as its listener hands it every connection: each
/// address's connections come from networks of 64 bits of its own, which must count as one address.
/// </summary>
static class SlotTrial
{
    /// <summary>Far more than an address may hold, so that each takes its whole share.</summary>
    const int TriesEach = 64;

    /// <summary>Addresses that open their connections together before they see which were kept.</summary>
    const int AddressesAtOnce = 32;

    const int MostAddresses = 1000;

    /// <summary>Long enough for a connection that was closed to make room for another to be seen closed.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(200);

    /// <summary>Far longer than the server takes to answer, and shorter than it leaves a refused connection waiting.</summary>
    static readonly TimeSpan AnswerWait = TimeSpan.FromMilliseconds(500);

    /// <summary>Room for the whole of the server-info document, so that nothing is left unread on the connection.</summary>
    const int AnswerBytes = 64 * 1024;

    /// <summary>A signed-in player's tries to come back to the full server, each on a connection of its own.</summary>
    const int ReturnTries = 10;

    public static void Run(SoakRun run, string root)
    {
        var returning = new Caller(root, "returning");
        var (needed, refused) = OverIpv4(root, returning);
        run.Report.Add("slot_addresses_needed", needed, least: 128)
            .Add("full_server_player_refusals", refused, most: 0)
            .Add("slot_addresses_needed_ipv6", OverIpv6(), least: 128);
    }

    /// <summary>How few addresses could fill the server, and how often a player was refused once they had.</summary>
    static (int Needed, int Refused) OverIpv4(string root, Caller returning)
    {
        int port = new Uri(root).Port;
        List<(int Address, Socket Socket)> held = [];
        try
        {
            int addresses = 0;
            int peak = 0;
            int mostEach = 0;
            while (addresses < MostAddresses)
            {
                var opening = Enumerable
                    .Range(addresses, AddressesAtOnce)
                    .SelectMany(address => Enumerable.Range(0, TriesEach).Select(_ => (address, Open(address, port))))
                    .ToArray();
                addresses += AddressesAtOnce;
                held.AddRange(
                    opening.Select(open => (open.address, open.Item2.Block())).Where(open => open.Item2 is not null)!
                );
                Thread.Sleep(Settle);
                held.RemoveAll(open => !IsOpen(open.Socket) && Closed(open.Socket));
                mostEach = Math.Max(mostEach, held.GroupBy(open => open.Address).Max(group => group.Count()));
                if (held.Count <= peak)
                    break; // The newcomers only took the places of others: the server is full.
                peak = held.Count;
            }
            int holding = held.Select(open => open.Address).Distinct().Count();
            int needed = Needed("IPv4", peak, mostEach, $"{holding} of {addresses} addresses");
            return (needed, Enumerable.Range(0, ReturnTries).Count(_ => !ComesBack(root, returning, addresses)));
        }
        finally
        {
            held.ForEach(open => open.Socket.Dispose());
        }
    }

    static int OverIpv6()
    {
        using var gate = GameServer.Gate(new ServerOptions("") { Listen = IPAddress.IPv6Any });
        Dictionary<int, int> held = [];
        for (int address = 0; address < MostAddresses; address++)
        {
            int before = gate.Open;
            for (int network = 0; network < TriesEach; network++)
            {
                var from = IPAddress.Parse($"2001:db8:{address / 256:x}:{address % 256:x}{network:x2}::1");
                int holder = address; // Closed to make room for another: it holds one fewer.
                if (gate.Enter(new IPEndPoint(from, 1), () => held[holder]--) is null)
                    break;
                held[address] = held.GetValueOrDefault(address) + 1;
            }
            if (gate.Open == before)
                break;
        }
        return Needed("IPv6", gate.Open, held.Values.Max(), $"{held.Values.Count(count => count > 0)} home networks");
    }

    /// <summary>Whether the player, from an address of its own past those that fill the server, is answered.</summary>
    static bool ComesBack(string root, Caller player, int address)
    {
        using var client = Loopback.Client(Loopback.Address(address), connections: 1);
        try
        {
            return CrowdingTrial.Result(CrowdingTrial.Send(client, root, player.Write("home/get"), forwarded: null))
                == 0;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return false;
        }
    }

    static int Needed(string family, int whole, int mostEach, string filled)
    {
        int needed = (whole + mostEach - 1) / mostEach;
        Console.WriteLine(
            $"hostile, slots over {family}: {filled} filled all {whole}, at most {mostEach} each, so no fewer than {needed} can"
        );
        return needed;
    }

    /// <summary>
    /// A connection from the address that the server answered, or null: one that finds no place is never read, and is
    /// closed after a pause.
    /// </summary>
    static async Task<Socket?> Open(int address, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            socket.Bind(new IPEndPoint(Loopback.Address(address), 0));
            await socket.ConnectAsync(IPAddress.Loopback, port, limit.Token);
            await socket.SendAsync("GET /server-info HTTP/1.1\r\nHost: game\r\n\r\n"u8.ToArray(), limit.Token);
            using var answered = new CancellationTokenSource(AnswerWait);
            if (await socket.ReceiveAsync(new byte[AnswerBytes], answered.Token) > 0)
                return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
        socket.Dispose();
        return null;
    }

    static bool IsOpen(Socket socket)
    {
        try
        {
            return !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static bool Closed(Socket socket)
    {
        socket.Dispose();
        return true;
    }
}
