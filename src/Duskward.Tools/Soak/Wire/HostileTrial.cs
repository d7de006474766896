using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Duskward.Engine.Timing;
using Duskward.Rules;
using Duskward.Server.Chat;
using Duskward.Server.Hosting;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// Attacks a server that is shared as players share it, the way a player with a script would: currency from forged
/// counts, clears faster than any fight, clears that a new hero could not have fought, forged scores, hidden characters for everyone's chat, reads without signing
/// in, a flood of idle connections, sign-ups without end and bloated chat polls. Each line counts what got through.
/// </summary>
static class HostileTrial
{
    const int FloodHeld = 12_000;
    const int FloodAtOnce = 400;
    const int Rapid = 40;
    const int Parallel = 50;
    const int Talkers = 15;
    const int LinesEach = 4;
    const int ForgedValue = 100_000_000;

    /// <summary>Within the share of connections of the one address that the sign-ups come from.</summary>
    const int SignUpConnections = 16;

    static readonly TimeSpan LinePause = TimeSpan.FromSeconds(1.1);

    const int KillsASecond = 20;

    /// <summary>The kinds of count that the server makes itself from what it draws and pays.</summary>
    static readonly HashSet<Define.MissionType> SeenKinds =
    [
        Define.MissionType.mission_getnormalvc,
        Define.MissionType.mission_getalphavc,
        Define.MissionType.mission_vcstepclear,
        Define.MissionType.mission_missionclear,
        Define.MissionType.mission_grademission_clear,
    ];

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    static readonly string[] HiddenLines =
    [
        "nul\0here",
        "ring\a",
        "two\nlines",
        "\u202Edesrever",
        "zero\u200B\u200Bwidth",
    ];

    public static void Run(SoakRun run)
    {
        int floodCount = run.Size(full: 25_000, brief: 3_000);
        int signUps = run.Size(full: 1000, brief: 100);
        using var save = new ScratchSave();
        using var server = new ServerProcess(save.Folder, "--listen", "0.0.0.0", "--public-address", "127.0.0.1");
        string root = server.Root;
        var sinceSignUp = Stopwatch.StartNew();
        var cheat = new Caller(root, "cheat", "google");

        run.Report.Add("minted_accepted", Mint(root, cheat, sinceSignUp), most: 0)
            .Add("early_clears_accepted", ClearEarly(root, cheat), most: 0)
            .Add("unearned_clears_accepted", Forger.UnearnedClears(root, run.Size(full: 60, brief: 15)), most: 0)
            .Add("forged_scores_accepted", ForgeScores(root, cheat), most: 0)
            .Add("control_chars_relayed", RelayHidden(root, cheat), most: 0)
            .Add("anonymous_reads_answered", ReadAnonymously(root), most: 0);

        GrownForger.Run(run);

        var talkers = Enumerable.Range(0, Talkers).Select(index => new Caller(root, $"talker-{index}", "google"));
        run.Report.Add("largest_chat_poll_kb", LargestPoll(root, [.. talkers]), most: ChatRoom.PollBytes / 1024);
        CrowdingTrial.Run(run, root);
        BudgetTrial.Run(run, root);
        SlotTrial.Run(run, root);
        ForwardedTrial.Run(run);

        int flooded = Flood(new Uri(root).Port, floodCount);
        bool alive = server.IsAlive && Answers(root);
        run.Report.Add("flood_connections", flooded, least: floodCount)
            .Add("alive_after_flood", alive ? 1 : 0, least: 1)
            .Add("signups_refused", SignUpBurst(root, signUps), least: 1);
    }

    /// <summary>
    /// Claims of every repeat, daily and weekly mission after a report of a count that nothing earned, and reports of
    /// grade missions. A count that the server makes itself (vaccines drawn, missions finished, claims paid) must
    /// stay at what it saw, which for this cheat is nothing. The counts that it cannot see rise with time, at most one a
    /// second for the missions' kinds and twenty kills a second, so a claim is minted when what the report was taken at
    /// is more than that: on a slow machine more of it is due.
    /// </summary>
    static int Mint(string root, Caller cheat, Stopwatch sinceSignUp)
    {
        var tables = TableCatalog.Of(new ServerOptions("").ContentFolder).Tables;
        int paid = 0;
        foreach (
            var (kind, rows) in new[]
            {
                ("repeat", tables.RepeatMissions),
                ("daily", tables.DailyMissions),
                ("weekly", tables.WeeklyMissions),
            }
        )
        {
            foreach (var row in rows)
            {
                var report = $$"""{"ids":[{"id":{{row.Id}},"value":{{ForgedValue}}}]}""";
                var taken = cheat.Write($"mission/{kind}/set", report).SendTo(root);
                if (!IsAccepted(cheat.Write($"mission/{kind}/reward", $$"""{"id":[{{row.Id}}]}""").SendTo(root)))
                    continue;
                var value = JsonNode.Parse(taken.Body)!["Data"]!["ids"]?[0]?["value"];
                bool seen = SeenKinds.Contains(row.Mission_type);
                paid += value is null || seen || (int)value > sinceSignUp.Elapsed.TotalSeconds ? 1 : 0;
            }
        }
        foreach (var row in tables.GradeMissions)
        {
            var report = $$"""{"missions":[{"id":{{row.grademission_id}},"value":{{ForgedValue}}}]}""";
            var value = (int?)cheat.Write("license/mission/set", report).Ask(root)["missions"]?[0]?["value"] ?? 0;
            double allowed = SeenKinds.Contains(row.mission_type) ? 0 : KillsASecond * sinceSignUp.Elapsed.TotalSeconds;
            paid += value > allowed ? 1 : 0;
        }
        return paid;
    }

    /// <summary>Stages reported one after another at once, and one stage reported fifty times side by side.</summary>
    static int ClearEarly(string root, Caller cheat)
    {
        int early = 0;
        for (int stage = 1; stage <= Rapid; stage++)
        {
            bool paid = IsAccepted(Clear(cheat, stage).SendTo(root));
            early += paid && stage > 1 ? 1 : 0; // The first clear of an account has nothing to be early for.
        }
        var copies = Enumerable
            .Range(0, Parallel)
            .Select(_ => Clear(cheat, 1))
            .ToArray()
            .AsParallel()
            .Select(packet => IsAccepted(packet.SendTo(root)));
        return early + copies.Count(paid => paid);
    }

    static Packet Clear(Caller caller, int stage) =>
        caller.Write("stage/clear", $$"""{"stageid":{{stage}},"state":0,"mode":1}""");

    /// <summary>The largest score there is, in every kind of ranking.</summary>
    static int ForgeScores(string root, Caller cheat) =>
        Enumerable
            .Range(1, 9)
            .Count(kind =>
                Form(root, "forms/ranking/save", cheat.Token, $"i0={kind}&i3={int.MaxValue}").IsSuccessStatusCode
            );

    /// <summary>Lines that hide controls, overrides and zero-width marks, and what of them a poll brings back.</summary>
    static int RelayHidden(string root, Caller cheat)
    {
        foreach (string line in HiddenLines)
        {
            Form(root, "forms/chat/send", cheat.Token, $"i1={Uri.EscapeDataString(line)}&i10=0").Dispose();
            Thread.Sleep(LinePause);
        }
        return Poll(root, cheat.Token)
            .Select(line => (string?)line!["content"] ?? "")
            .Count(content => content.Any(IsHidden));
    }

    static bool IsHidden(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;

    static int ReadAnonymously(string root)
    {
        (string Path, string Form)[] reads =
        [
            ("forms/chat/get", "i0=0&i2=1&i3=1"),
            ("forms/ranking/read", "i0=1"),
            ("forms/profile/read", "i0=1"),
            ("forms/appearance/read", "i0=1"),
        ];
        return reads.Count(read =>
        {
            using var answer = Form(root, read.Path, null, read.Form);
            return answer.IsSuccessStatusCode;
        });
    }

    /// <summary>Each talker dresses in the largest appearance it can store and talks; the largest poll, in KB.</summary>
    static double LargestPoll(string root, Caller[] talkers)
    {
        string bloated = JsonSerializer(new('x', 32 * 1024 - 40));
        foreach (var (talker, index) in talkers.Select((talker, index) => (talker, index)))
        {
            var id = (string)talker.Write("home/get").Ask(root)["Player"]![0]!["IDX"]!;
            Form(root, "forms/appearance/save", talker.Token, $"i0={id}&i1={Uri.EscapeDataString(bloated)}").Dispose();
        }
        for (int round = 0; round < LinesEach; round++)
        {
            foreach (var talker in talkers)
                Form(root, "forms/chat/send", talker.Token, $"i1=round%20{round}&i10=0").Dispose();
            Thread.Sleep(LinePause);
        }
        using var poll = Form(root, "forms/chat/get", talkers[0].Token, "i0=0&i2=1&i3=1");
        return poll.Content.ReadAsByteArrayAsync().Block().Length / 1024.0;
    }

    static string JsonSerializer(string armor) => $$"""{"armor":"{{armor}}","weapon":""}""";

    /// <summary>Opens idle connections that send nothing, holding many at once, and counts those that were made.</summary>
    static int Flood(int port, int count)
    {
        var held = new Queue<Socket>();
        int made = 0;
        try
        {
            while (made < count)
            {
                var batch = Enumerable
                    .Range(0, Math.Min(FloodAtOnce, count - made))
                    .Select(_ => Connect(port))
                    .ToArray();
                foreach (var socket in batch.Select(connect => connect.Block()).OfType<Socket>())
                {
                    held.Enqueue(socket);
                    made++;
                }
                while (held.Count > FloodHeld)
                    held.Dequeue().Dispose();
            }
        }
        finally
        {
            while (held.Count > 0)
                held.Dequeue().Dispose();
        }
        return made;
    }

    static async Task<Socket?> Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, port, limit.Token);
            return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    static bool Answers(string root)
    {
        try
        {
            using var answer = Http.GetAsync(root + "server-info").Block();
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>
    /// New accounts as fast as they can be asked for, from one address, over a few connections: a sign-in beyond the
    /// address's allowance of them is refused only after a pause.
    /// </summary>
    static int SignUpBurst(string root, int count) =>
        Enumerable
            .Range(0, count)
            .AsParallel()
            .WithDegreeOfParallelism(SignUpConnections)
            .Count(index =>
            {
                var packet = new Packet("account/login", [], null, null).Saying(
                    $$"""{"socialProvider":"GUEST","socialId":"burst-{{index}}"}"""
                );
                return !IsAccepted(packet.SendTo(root));
            });

    static List<JsonNode?> Poll(string root, string? token)
    {
        using var answer = Form(root, "forms/chat/get", token, "i0=0&i2=1&i3=1");
        return [.. JsonNode.Parse(answer.Content.ReadAsStream())!.AsArray()];
    }

    static bool IsAccepted(HttpReply reply) =>
        reply is { Succeeded: true, Body: [(byte)'{', ..] }
        && (int)JsonNode.Parse(reply.Body)!["Data"]!["result"]! == 0;

    static HttpResponseMessage Form(string root, string path, string? token, string form)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, root + path)
        {
            Content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        if (token is not null)
            request.Headers.TryAddWithoutValidation("auth", token);
        return Http.Send(request);
    }
}
