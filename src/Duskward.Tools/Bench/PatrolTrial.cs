/*
 * Measures a patrol clear after a long session on one save, as a multiple of the floor's median.
 * The client sends one real clear, which is captured; the trial then resends that request itself,
 * moving the game's clock on and raising the number each time. Session kills serve as warm-up, and
 * their times are dropped.
 */
using System.Text.Json.Nodes;
using Duskward.Client.Network;

namespace Duskward.Tools.Bench;

/// <summary>What a clicker kill costs the server after a whole day's session of them, beside the floor.</summary>
static class PatrolTrial
{
    /// <summary>Eight hours of a kill every three seconds, the patrol's honest best pace.</summary>
    const int SessionKills = 8 * 3600 / 3;

    const int Requests = 1000;

    static readonly TimeSpan KillEvery = TimeSpan.FromSeconds(3);

    public static void Run(Report report)
    {
        using var game = HeadlessGame.SignedIn(save: CrowdedBattle.Prepare);
        var sent = game.Network.Watch("patrol/clear");
        NetworkManager.ReqClearPatrol(boss: false, _ => { });
        game.Drain();

        using var floor = new RequestFloor(game);

        var headers = new Dictionary<string, string>(sent[0].Headers!);
        int number = int.Parse(headers["seq"]);
        var kill = sent[0] with { Headers = headers };
        HttpReply? answer = null;
        var kills = new Timings(() => answer = RequestFloor.Exchange(kill));
        var floors = floor.Timings;

        // Rounds -9600 to -1 play the session (8 * 3600 / 3), and 0 to 999 are measured.
        for (int round = -SessionKills; round < Requests; round++)
        {
            if (round == 0)
            {
                kills.Reset();
                floors.Reset();
            }
            game.Clock.Advance(KillEvery);
            // The request in kill holds this same dictionary, so the new number goes out with the
            // next Take.
            headers["seq"] = $"{++number}";
            kills.Take();
            if (round >= 0)
                floors.Take();
            // Exchange throws only when the reply did not succeed; a reply without a count ends
            // the trial here, before anything is reported.
            if (JsonNode.Parse(answer!.Body)?["Data"]?["count"] is null)
                throw new GameFailure($"A kill was refused: {answer.Text}");
        }
        Console.WriteLine(
            $"After {SessionKills} kills a kill takes {kills.Median:0.00} ms, the floor {floors.Median:0.00} ms."
        );
        report.Add("patrol_clear_vs_floor", kills.Median / floors.Median, most: 3);
    }
}
