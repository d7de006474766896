using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// Players who crowd out the others on a shared server: one account reading from hundreds of connections while another
/// player reads, nine addresses holding all the connections they can while a tenth comes, and one IPv6 network signing
/// up from address after address behind a proxy that the host names. Each address is one of this machine's loopback addresses.
/// </summary>
static class CrowdingTrial
{
    /// <summary>The greedy account's connections; a short run floods from fewer, as its crowd is smaller too.</summary>
    const int GreedyConnections = 512;
    const int BriefGreedyConnections = 128;
    const int QuietReads = 200;

    /// <summary>A player's pace of reads, well inside any budget.</summary>
    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(20);

    /// <summary>Long enough for the greedy account to spend its budget and to be refused at its full pace.</summary>
    static readonly TimeSpan FloodSettles = TimeSpan.FromSeconds(3);

    static readonly TimeSpan ClosedPause = TimeSpan.FromMilliseconds(100);

    const int Holders = 9;
    const int HeldEach = 470;
    const int NewcomerTries = 20;
    const int NetworkSignUps = 100;
    const double MostReadRatio = 3;

    static readonly IPAddress Bystander = IPAddress.Parse("127.0.0.2");
    static readonly IPAddress Newcomer = IPAddress.Parse("127.0.0.20");

    /// <summary>The first of the nine addresses that hold connections; the others follow it.</summary>
    const string HolderPrefix = "127.0.0.";
    const int FirstHolder = 11;

    public static void Run(SoakRun run, string root)
    {
        int greedy = run.Size(full: GreedyConnections, brief: BriefGreedyConnections);
        run.Report.Add("greedy_read_p99_ratio", GreedyReads(root, greedy), most: MostReadRatio);
        run.Report.Add("lockout_refusals", LockOut(root), most: 0);

        using var save = new ScratchSave();
        using var proxied = new ServerProcess(save.Folder, "--shared", "--proxy", "127.0.0.1");
        run.Report.Add("ipv6_signups_accepted", SignUpsFromOneNetwork(proxied.Root), most: 20);
    }

    /// <summary>The bystander's read p99 while one account floods reads, over the same p99 on a quiet server.</summary>
    static double GreedyReads(string root, int connections)
    {
        using var quiet = Loopback.Client(Bystander, connections: 1);
        var bystander = new Caller(root, "bystander");
        var greedy = new Caller(root, "greedy");
        double idle = P99(Reads(quiet, root, bystander));

        using var flood = Loopback.Client(IPAddress.Loopback, connections);
        using var stop = new CancellationTokenSource();
        long refused = 0;
        var loops = Enumerable
            .Range(0, connections)
            .Select(_ =>
                Flood(
                    flood,
                    root,
                    () => greedy.Write("system/getRanking"),
                    taken =>
                    {
                        if (!taken)
                            Interlocked.Increment(ref refused);
                    },
                    stop.Token
                )
            )
            .ToArray();
        Thread.Sleep(FloodSettles);
        double crowded = P99(Reads(quiet, root, bystander));
        stop.Cancel();
        Task.WaitAll(loops);
        Console.WriteLine(
            $"hostile, reads: p99 {idle:0.0} ms alone, {crowded:0.0} ms beside a flood from {connections} connections ({refused} refused)"
        );
        return crowded / idle;
    }

    static List<double> Reads(HttpClient client, string root, Caller player) =>
        Timed(client, root, () => player.Write("home/get"), QuietReads, ReadPause);

    /// <summary>A quiet player's requests, one at a time with a pause between them, each timed; a refusal ends the trial.</summary>
    internal static List<double> Timed(HttpClient client, string root, Func<Packet> next, int count, TimeSpan pause)
    {
        List<double> times = [];
        for (int sent = 0; sent < count; sent++)
        {
            var packet = next();
            long start = Stopwatch.GetTimestamp();
            var answer = Send(client, root, packet, forwarded: null);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (Result(answer) != 0)
                throw new GameFailure($"A quiet player's {packet.Path} was refused: {Encoding.UTF8.GetString(answer)}");
            Thread.Sleep(pause);
        }
        return times;
    }

    /// <summary>Sends as fast as the server answers until stopped, and tells of each answer whether it was taken.</summary>
    internal static async Task Flood(
        HttpClient client,
        string root,
        Func<Packet> next,
        Action<bool> taken,
        CancellationToken stop
    )
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var request = Request(root, next(), forwarded: null);
                using var answer = await client.SendAsync(request, stop);
                taken(Result(await answer.Content.ReadAsByteArrayAsync(stop)) == 0);
            }
            // A connection over the address's share is closed as soon as it is made.
            catch (Exception failure) when (failure is HttpRequestException or SocketException or IOException)
            {
                await Task.Delay(ClosedPause, CancellationToken.None);
            }
            catch (OperationCanceledException) { }
        }
    }

    /// <summary>
    /// Nine addresses open all the connections they may and keep them, each having sent one request; then a tenth
    /// address asks, a connection at a time. What it is refused locks new players out.
    /// </summary>
    static int LockOut(string root)
    {
        var port = new Uri(root).Port;
        List<Socket> held = [];
        try
        {
            foreach (int holder in Enumerable.Range(FirstHolder, Holders))
            {
                var address = IPAddress.Parse($"{HolderPrefix}{holder}");
                var opening = Enumerable.Range(0, HeldEach).Select(_ => Hold(address, port)).ToArray();
                held.AddRange(opening.Select(open => open.Block()).OfType<Socket>());
            }
            Console.WriteLine($"hostile, lock-out: nine addresses opened {held.Count} connections");
            int refused = 0;
            for (int attempt = 0; attempt < NewcomerTries; attempt++)
            {
                using var client = Loopback.Client(Newcomer, connections: 1);
                try
                {
                    using var answer = client.GetAsync(root + "server-info").Block();
                    refused += answer.IsSuccessStatusCode ? 0 : 1;
                }
                catch (HttpRequestException)
                {
                    refused++;
                }
            }
            return refused;
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>A connection from the address that has sent one request and waits, open, for the next.</summary>
    static async Task<Socket?> Hold(IPAddress from, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(IPAddress.Loopback, port, limit.Token);
            await socket.SendAsync("GET /server-info HTTP/1.1\r\nHost: game\r\n\r\n"u8.ToArray(), limit.Token);
            return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Guests signed up from address after address of one IPv6 network, as the proxy in front names them.</summary>
    static int SignUpsFromOneNetwork(string root)
    {
        using var client = Loopback.Client(IPAddress.Loopback, connections: 1);
        return Enumerable
            .Range(1, NetworkSignUps)
            .Count(index =>
            {
                var packet = new Packet("account/login", [], null, null).Saying(
                    $$"""{"socialProvider":"GUEST","socialId":"network-{{index}}"}"""
                );
                return Result(Send(client, root, packet, forwarded: $"2001:db8:42:7:{index:x}::1")) == 0;
            });
    }

    /// <summary>The answer's body, from this client's connections; a forwarding header is sent when one is given.</summary>
    internal static byte[] Send(HttpClient client, string root, Packet packet, string? forwarded)
    {
        using var request = Request(root, packet, forwarded);
        using var answer = client.Send(request);
        using var body = new MemoryStream();
        answer.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }

    internal static HttpRequestMessage Request(string root, Packet packet, string? forwarded)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, root + packet.Path)
        {
            Content = new ByteArrayContent(packet.Body),
        };
        if (packet.Token is not null)
            request.Headers.TryAddWithoutValidation("auth", packet.Token);
        if (packet.Seq is not null)
            request.Headers.TryAddWithoutValidation("seq", packet.Seq);
        if (forwarded is not null)
            request.Headers.TryAddWithoutValidation("X-Forwarded-For", forwarded);
        return request;
    }

    /// <summary>The game's result code of an answer, or -1 for one that is not an envelope.</summary>
    internal static int Result(byte[] body) =>
        body is [(byte)'{', ..] ? (int?)JsonNode.Parse(body)?["Data"]?["result"] ?? -1 : -1;

    internal static double P99(List<double> times) => times.Order().ElementAt((int)(times.Count * 0.99));
}
