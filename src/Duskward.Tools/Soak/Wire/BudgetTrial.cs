using System.Diagnostics;
using System.Net;
using Duskward.Rules.Tables;
using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// One account that signs in again every few hundred requests, as fast as its connections go, and spreads them over
/// every kind of request: a game path, a form service and plain downloads, all with its token. What the server took
/// beyond the account's budget for the time that the flood lasted got through.
/// </summary>
static class BudgetTrial
{
    const int SignInEvery = 256;

    /// <summary>Within an address's share of the connections, so that none is closed for being one too many.</summary>
    const int Connections = 24;

    /// <summary>The flooding account's own address, so that the budget of the trials' usual one is left alone.</summary>
    static readonly IPAddress From = IPAddress.Parse("127.0.0.40");

    const string Login = """{"socialProvider":"GUEST","socialId":"budget"}""";

    public static void Run(SoakRun run, string root) =>
        run.Report.Add("budget_excess_accepted", Excess(root, run.Size(full: 40, brief: 10)), most: 0);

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

    static string? SignIn(HttpClient client, string root)
    {
        var packet = new Packet("account/login", [], null, null).Saying(Login);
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
