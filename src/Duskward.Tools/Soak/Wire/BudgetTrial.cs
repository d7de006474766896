using System.Diagnostics;
using System.Net;
using Duskward.Rules.Tables;
using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// One account that signs in again every few hundred requests, as fast as its connections go, and spreads them over
/// every kind of request: a game path, a form service and plain downloads, all with its token. What the server took
/// beyond the account's budget for the time that the flood lasted got through. Then ten addresses make all the
/// accounts that they may and change a setting from each as fast as it goes, while a player elsewhere changes one
/// steadily within its budget: its changes must take no longer than beside an idle server, the noise of a busy machine
/// allowed.
/// </summary>
static class BudgetTrial
{
    const int SignInEvery = 256;

    /// <summary>Within an address's share of the connections, so that none is closed for being one too many.</summary>
    const int Connections = 24;

    /// <summary>The flooding account's own address, so that the budget of the trials' usual one is left alone.</summary>
    static readonly IPAddress From = IPAddress.Parse("127.0.0.40");

    const int CrowdAddresses = 10;

    /// <summary>A player's changes, alone and in the crowd; a short run takes fewer.</summary>
    const int NeighbourWrites = 500;
    const int BriefNeighbourWrites = 200;

    /// <summary>
    /// A player's pace between changes: a short run's is quick, so that it times many, yet its three runs of them fit
    /// in the player's budget; a full run's is below the budget's pace, however many it times.
    /// </summary>
    static readonly TimeSpan WritePause = TimeSpan.FromMilliseconds(25);
    static readonly TimeSpan BriefWritePause = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Long enough for the server to let go of the crowd's 200 connections and the player's, those refused after their
    /// pause of a second too, so that the places of the server that the next trial counts are all free again.
    /// </summary>
    static readonly TimeSpan Released = TimeSpan.FromSeconds(3);

    /// <summary>Far longer than the crowd takes to spend the bursts of its addresses.</summary>
    static readonly TimeSpan MostSettle = TimeSpan.FromSeconds(10);

    static readonly TimeSpan SettleStep = TimeSpan.FromMilliseconds(500);

    const double MostWriteRatio = 2;

    /// <summary>
    /// Milliseconds below which a p99 of a few hundred changes is no hold-up that a player could meet: a quiet server's
    /// own p99 moves between 1.9 and 3.5 from one run to the next, and beside the crowd's 200 changes a second that the
    /// ceilings let through it reaches 6 while the median stays put. A crowd that holds up the writer adds tens.
    /// </summary>
    const double QuietFloorMs = 5;

    /// <summary>The player who changes a setting beside the crowd, from an address of its own.</summary>
    static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.41");

    /// <summary>The crowd's addresses, apart from every other trial's.</summary>
    static IPAddress CrowdAddress(int index) => new([127, 2, 0, (byte)(1 + index)]);

    public static void Run(SoakRun run, string root)
    {
        run.Report.Add("budget_excess_accepted", Excess(root, run.Size(full: 40, brief: 10)), most: 0);
        var (writes, pause) = run.Size(
            full: (NeighbourWrites, WritePause),
            brief: (BriefNeighbourWrites, BriefWritePause)
        );
        run.Report.Add("neighbour_write_p99_ratio", CrowdedWrites(root, writes, pause), most: MostWriteRatio);
        Thread.Sleep(Released);
    }

    /// <summary>
    /// The neighbour's write p99 beside the crowd over the same p99 on a quiet server, before and after, or over the
    /// quiet floor where that is higher.
    /// </summary>
    static double CrowdedWrites(string root, int writes, TimeSpan pause)
    {
        using var quiet = Loopback.Client(Neighbour, connections: 1);
        var neighbour = new Writer(SignIn(quiet, root, "neighbour") ?? throw new GameFailure("No neighbour."));
        var idle = CrowdingTrial.Timed(quiet, root, neighbour.Next, writes, pause);

        var clients = Enumerable
            .Range(0, CrowdAddresses)
            .Select(address => Loopback.Client(CrowdAddress(address), SignUpGate.Burst))
            .ToArray();
        try
        {
            var crowd = clients
                .AsParallel()
                .SelectMany(
                    (client, address) =>
                        Enumerable
                            .Range(0, SignUpGate.Burst)
                            .Select(account => SignIn(client, root, $"crowd-{address}-{account}"))
                            .OfType<string>()
                            .Select(token => (Client: client, Player: new Writer(token)))
                            .ToArray()
                )
                .ToArray();
            using var stop = new CancellationTokenSource();
            long taken = 0;
            long refused = 0;
            void Count(bool accepted) => Interlocked.Increment(ref accepted ? ref taken : ref refused);
            var loops = crowd
                .Select(member => CrowdingTrial.Flood(member.Client, root, member.Player.Next, Count, stop.Token))
                .ToArray();
            Settle(() => Interlocked.Read(ref refused), crowd.Length);
            long before = Interlocked.Read(ref taken);
            var measured = Stopwatch.StartNew();
            var crowded = CrowdingTrial.Timed(quiet, root, neighbour.Next, writes, pause);
            double pace = (Interlocked.Read(ref taken) - before) / measured.Elapsed.TotalSeconds;
            stop.Cancel();
            Task.WaitAll(loops);
            idle.AddRange(CrowdingTrial.Timed(quiet, root, neighbour.Next, writes, pause)); // Alone once more, as a busy machine's noise varies.
            Console.WriteLine(
                $"hostile, neighbours: a player's writes p50/p99 {P50(idle):0.0}/{CrowdingTrial.P99(idle):0.0} ms alone, {P50(crowded):0.0}/{CrowdingTrial.P99(crowded):0.0} ms beside {crowd.Length} accounts of {CrowdAddresses} addresses, whose changes were taken at {pace:0} a second"
            );
            return CrowdingTrial.P99(crowded) / Math.Max(CrowdingTrial.P99(idle), QuietFloorMs);
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
        }
    }

    static long Excess(string root, int seconds)
    {
        using var client = Loopback.Client(From, Connections);
        string token = SignIn(client, root) ?? throw new GameFailure("The flooding account could not sign in.");
        long sent = 0;
        long accepted = 0;
        int signIns = 1;
        var elapsed = Stopwatch.StartNew();
        var deadline = TimeSpan.FromSeconds(seconds);
        var workers = Enumerable
            .Range(0, Connections)
            .Select(_ =>
                Task.Run(() =>
                {
                    while (elapsed.Elapsed < deadline)
                    {
                        long number = Interlocked.Increment(ref sent);
                        if (number % SignInEvery == 0 && SignIn(client, root) is { } fresh)
                        {
                            Volatile.Write(ref token, fresh);
                            Interlocked.Increment(ref signIns);
                            continue;
                        }
                        if (Send(client, root, Volatile.Read(ref token), number))
                            Interlocked.Increment(ref accepted);
                    }
                })
            )
            .ToArray();
        Task.WaitAll(workers);
        double allowed = RequestBudget.Burst + RequestBudget.PerSecond * elapsed.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"hostile, budget: {accepted} of {sent} requests taken in {elapsed.Elapsed.TotalSeconds:0.0} s over {signIns} sign-ins, where the budget gives {allowed:0}"
        );
        return Math.Max(0, accepted - (long)allowed);
    }

    /// <summary>
    /// Waits while the crowd spends the bursts of its addresses, until most of its connections are refused, or for a
    /// while at most.
    /// </summary>
    static void Settle(Func<long> refused, int connections)
    {
        var waited = Stopwatch.StartNew();
        long before = refused();
        do
        {
            Thread.Sleep(SettleStep);
            long now = refused();
            if (now - before >= connections * SettleStep.TotalSeconds / 2)
                return;
            before = now;
        } while (waited.Elapsed < MostSettle);
    }

    static double P50(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>A signed-in player who changes its chosen loadout, to another each time, so that each is written.</summary>
    sealed class Writer(string token)
    {
        int _seq;

        public Packet Next()
        {
            int seq = _seq++;
            return new Packet("player/slot", [], token, $"{seq}").Saying($$"""{"slot":{{1 + seq % 2}}}""");
        }
    }

    static string? SignIn(HttpClient client, string root, string login = "budget")
    {
        var packet = new Packet("account/login", [], null, null).Saying(
            $$"""{"socialProvider":"GUEST","socialId":"{{login}}"}"""
        );
        byte[] answer = CrowdingTrial.Send(client, root, packet, forwarded: null);
        return CrowdingTrial.Result(answer) == 0
            ? (string?)System.Text.Json.Nodes.JsonNode.Parse(answer)!["Data"]!["accessToken"]
            : null;
    }

    /// <summary>Sends the next kind of request, and tells whether the budget let it through.</summary>
    static bool Send(HttpClient client, string root, string token, long number)
    {
        var packet = new Packet("system/getRanking", [], null, $"{number}"); // Its token goes with every kind below.
        using HttpRequestMessage request = (number % 4) switch
        {
            0 => CrowdingTrial.Request(root, packet, forwarded: null),
            1 => Form(root + "forms/ranking/read", "i0=1"),
            2 => new(HttpMethod.Get, root + $"tables/{TablePackage.ListName}"),
            _ => new(HttpMethod.Get, root + "server-info"),
        };
        request.Headers.TryAddWithoutValidation("auth", token);
        using var answer = client.Send(request);
        if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            return false;
        using var body = new MemoryStream();
        answer.Content.ReadAsStream().CopyTo(body);
        return number % 4 != 0 || CrowdingTrial.Result(body.ToArray()) != (int)ErrorCode.TooManyRequests;
    }

    static HttpRequestMessage Form(string url, string fields) =>
        new(HttpMethod.Post, url)
        {
            Content = new StringContent(fields, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
}
