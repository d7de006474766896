using System.Diagnostics;
using System.Text.Json.Nodes;
using Duskward.Server.Hosting;
using Duskward.Server.Stages;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// A new hero, at level 1 and with no gear, that claims clears of the main stages and of every dungeon as soon as the
/// battle's own waits would let any hero: each claim comes a fiftieth of a second after those waits, which the waits'
/// pace alone accepts and in which no hero fells a wave. A refused claim is followed by a defeat, which starts the next
/// run.
/// </summary>
static class Forger
{
    /// <summary>Past the waits, far less than a new hero needs to fell even the first stage's waves.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.02);

    /// <summary>The claims paid, beyond the account's first clear, which has no run before it to be early for.</summary>
    public static int UnearnedClears(string root, int claims)
    {
        var tables = TableCatalog.Of(new ServerOptions("").ContentFolder).Tables;
        var forger = new Caller(root, "forger", "google");
        int stage = 1;
        Stage(forger, stage, won: true).SendTo(root);
        stage++;
        var sinceRun = Stopwatch.StartNew();

        int paid = 0;
        for (int claim = 0; claim < claims; claim++)
        {
            Pause(RunPace.Shortest(tables.Stages[stage]) + Slack - sinceRun.Elapsed);
            if (IsPaid(Stage(forger, stage, won: true).SendTo(root)))
                (paid, stage) = (paid + 1, stage + 1);
            else
                stage = StartRun(root, forger, stage);
            sinceRun.Restart();
        }

        foreach (var dungeon in tables.Dungeons)
        {
            StartRun(root, forger, stage);
            sinceRun.Restart();
            Pause(RunPace.Shortest(dungeon.Kind, tables.DungeonBattle(dungeon.Kind, 1)) + Slack - sinceRun.Elapsed);
            paid += IsPaid(forger.Write($"dungeon/{dungeon._dungeonID}/clear", """{"stageno":1}""").SendTo(root))
                ? 1
                : 0;
        }
        return paid;
    }

    /// <summary>A defeat, which begins a run anew and steps back a stage; gives the stage to claim next.</summary>
    static int StartRun(string root, Caller forger, int stage)
    {
        var answer = JsonNode.Parse(Stage(forger, stage, won: false).SendTo(root).Body)!["Data"]!;
        return (int?)answer["stage"]?[0]?["no"] ?? stage;
    }

    static Packet Stage(Caller forger, int stage, bool won) =>
        forger.Write("stage/clear", $$"""{"stageid":{{stage}},"state":{{(won ? 0 : 1)}},"mode":0}""");

    static void Pause(TimeSpan wait)
    {
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
    }

    static bool IsPaid(HttpReply reply) =>
        reply is { Succeeded: true, Body: [(byte)'{', ..] }
        && (int)JsonNode.Parse(reply.Body)!["Data"]!["result"]! == 0;
}
