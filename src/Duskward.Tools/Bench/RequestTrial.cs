using System.Text.Json.Nodes;
using Duskward.Client.Network;
using Duskward.Engine.Timing;

namespace Duskward.Tools.Bench;

/// <summary>What clearing a stage costs the server, beside the least that any saved request must cost.</summary>
static class RequestTrial
{
    const int WarmUps = 1000;
    const int Requests = 1000;
    const int Crowd = 100;
    const int CrowdRounds = 20;

    /// <summary>
    /// Longer than the first stage's waves take, and than the share of a minute that each paid clear has: the server
    /// pays no clear sooner, and a refusal would time a cheaper request than a clear.
    /// </summary>
    static readonly TimeSpan Fought = TimeSpan.FromSeconds(5);

    public static void Run(Report report)
    {
        using var game = HeadlessGame.SignedIn(save: CrowdedBattle.Prepare);
        var sent = game.Network.Watch("stage/clear");
        NetworkManager.StageClear(stageId: 1, state: 0, autoAdvance: false);
        game.Drain();

        using var floor = new RequestFloor(game);

        // A repeated number would be answered from the log, with nothing to commit.
        var headers = new Dictionary<string, string>(sent[0].Headers!);
        int number = int.Parse(headers["seq"]);
        var clear = sent[0] with { Headers = headers };
        HttpReply? answer = null;
        var clears = new Timings(() => answer = RequestFloor.Exchange(clear));
        var floors = floor.Timings;

        for (int round = -WarmUps; round < Requests; round++)
        {
            if (round == 0)
            {
                clears.Reset();
                floors.Reset();
            }
            headers["seq"] = $"{++number}";
            game.Clock.Advance(Fought);
            clears.Take();
            floors.Take();
            if (JsonNode.Parse(answer!.Body)?["Data"]?["reward"] is null)
                throw new GameFailure($"A clear was not paid: {answer.Text}");
        }
        Console.WriteLine($"A clear takes {clears.Median:0.00} ms, the floor {floors.Median:0.00} ms.");
        report.Add("request_vs_floor", clears.Median / floors.Median, most: 3);

        double crowded = CrowdedClear(game.Server.Addresses.Root, game.Clock);
        Console.WriteLine($"With {Crowd} players clearing at once, a clear takes {crowded:0.00} ms.");
        report.Add("request_100_clients_ms", crowded).Add("request_100_clients_vs_floor", crowded / floors.Median);
    }

    /// <summary>The median time of a clear while a hundred players of a shared server send theirs all at once.</summary>
    static double CrowdedClear(string root, ManualClock clock)
    {
        // The clock moves on between rounds, when every player has had its answer.
        using var rounds = new Barrier(Crowd, _ => clock.Advance(Fought));
        var players = Enumerable
            .Range(0, Crowd)
            .Select(index => new Soak.Wire.Caller(root, $"bench-{index}"))
            .ToArray();
        var runs = new System.Collections.Concurrent.ConcurrentBag<double>();
        var threads = players
            .Select(player => new Thread(() =>
            {
                for (int round = 0; round < CrowdRounds; round++)
                {
                    rounds.SignalAndWait();
                    var packet = player.Write("stage/clear", """{"stageid":1,"state":0,"mode":1}""");
                    long start = System.Diagnostics.Stopwatch.GetTimestamp();
                    packet.Ask(root);
                    runs.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return runs.Order().ElementAt(runs.Count / 2);
    }
}
