using System.Net;
using System.Text.Json.Nodes;
using Duskward.Client.Services;
using Duskward.Engine.Timing;
using Duskward.Server.Heroes;
using Duskward.Server.Hosting;
using Duskward.Server.Stages;
using Duskward.Tools.Playtest;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// The keen scripted player's hero at half an hour, which never grows again and claims its next stage as fast as a
/// shared server takes it, against the same player playing on from there for as long. Its claims may gain no more
/// than twice the stages that play gains, and none of a stage that its hero could not win within the stage's limit.
/// The server's clock steps with the claims, so the window costs far less than its length.
/// </summary>
static class GrownForger
{
    const int Seed = 1;

    static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);

    static readonly TimeSpan Window = TimeSpan.FromMinutes(10);

    /// <summary>Between one claim and the next, paid or refused; well within the request budget.</summary>
    static readonly TimeSpan Step = TimeSpan.FromSeconds(0.1);

    public static void Run(SoakRun run)
    {
        using var save = new ScratchSave();
        var (saved, played, unwinnable) = PlayOn(save.Folder);
        var (forged, paidUnwinnable) = Forge(save.Folder, saved, unwinnable);
        run.Report.Add("grown_forger_stages_gained", forged)
            .Add("keen_player_stages_gained", played)
            .Add("grown_forger_gain_ratio", Math.Round((double)forged / Math.Max(1, played), 2), most: 2)
            .Add("unwinnable_clears_accepted", paidUnwinnable, most: 0);
    }

    /// <summary>
    /// Plays the keen player's first half hour, leaves its save in the folder, and plays on for the window. Gives when
    /// the save was left, the stages that the window's play gained, and the stages that the saved hero, with all it
    /// held then, could not win within their limits even at its best.
    /// </summary>
    static (DateTimeOffset Saved, int Gained, HashSet<int> Unwinnable) PlayOn(string folder)
    {
        using var game = HeadlessGame.SignedIn(Seed);
        var keen = new ScriptedPlayer(game, ScriptedPlayer.Habits.Keen);
        keen.Play(FirstSitting);
        int best = keen.Climb.StageAt(keen.Played);
        var saved = game.Clock.GetUtcNow();
        HashSet<int> unwinnable = [];
        var monsters = TableCatalog.Of(new ServerOptions("").ContentFolder).ServerTables;
        game.Server.Edit(account =>
        {
            var hero = HeroSheets.Of(account, saved.UtcDateTime);
            foreach (var stage in account.Tables.Stages.Where(row => row.stageID > best))
                if (
                    ClearBound.BestFight(monsters, account, hero, stage) is var (fight, limit)
                    && limit > 0
                    && fight > limit * ClearBound.LimitMargin
                )
                    unwinnable.Add(stage.stageID);
        });
        game.CopyDataTo(folder);
        game.SignIn();

        keen.Play(Window);
        return (saved, keen.Climb.StageAt(keen.Played) - best, unwinnable);
    }

    /// <summary>The stages that the forged claims gained in the window, and the paid ones that were unwinnable.</summary>
    static (int Gained, int Unwinnable) Forge(string folder, DateTimeOffset saved, HashSet<int> unwinnable)
    {
        var clock = new ManualClock(saved);
        using var server = GameServer.Start(new ServerOptions(folder) { Listen = IPAddress.Any, Clock = clock });
        string root = server.Addresses.Root;
        var forger = new Caller(root, File.ReadAllText(Path.Combine(folder, LocalIds.Guest)).Trim());
        var player = forger.Write("home/get").Ask(root)["Player"]![0]!;
        var (stage, best) = ((int)player["currentstage"]!, (int)player["endstage"]!);
        int first = best;
        int paidUnwinnable = 0;
        for (var end = saved + Window; clock.GetUtcNow() < end; clock.Advance(Step))
        {
            var answer = JsonNode.Parse(Claim(forger, stage).SendTo(root).Body)!["Data"]!;
            if ((int)answer["result"]! != 0)
                continue;
            paidUnwinnable += unwinnable.Contains(stage) ? 1 : 0;
            best = Math.Max(best, stage);
            stage = (int?)answer["stage"]?[0]?["no"] ?? stage;
        }
        return (best - first, paidUnwinnable);
    }

    static Packet Claim(Caller forger, int stage) =>
        forger.Write("stage/clear", $$"""{"stageid":{{stage}},"state":0,"mode":0}""");
}
