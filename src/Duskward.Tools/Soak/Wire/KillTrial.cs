/*
 * Plays several rounds in parallel, each with its own save, random seed and climbers. Within a
 * round, each life starts a new server process on the same save, lets the climbers audit it, then
 * kills it under their traffic and checks the database file before the next start. The rounds
 * share only the kill count and the findings.
 */
namespace Duskward.Tools.Soak.Wire;

/// <summary>Kills the server's process in mid-traffic, again and again, and audits the save each time.</summary>
static class KillTrial
{
    const int Climbers = 3;
    const int MostReportsPerLife = 5000;
    const int LongestLifeMilliseconds = 150;

    public static void Run(SoakRun run)
    {
        var (rounds, killsPerRound) = run.Size(full: (8, 25), brief: (2, 3));
        var lost = new Findings("Lost");
        int kills = 0;
        run.InParallel("kills", rounds, Play);
        run.Report.Add("kills", kills, least: rounds * killsPerRound).Add("lost", lost.Count, most: 0);

        void Play(int seed)
        {
            var random = new Random(seed);
            using var save = new ScratchSave();
            Climber[]? climbers = null;
            // Runs one life more than there are kills, so that the last kill is audited too: 25
            // kills take 26 servers.
            for (int life = 0; life <= killsPerRound; life++)
            {
                string where = $"kills {seed}, life {life}";
                using var server = new ServerProcess(save.Folder);
                // Made once per round and kept across lives, because each audit relies on what the
                // climber remembers from before the kill.
                climbers ??= [.. Enumerable.Range(0, Climbers).Select(_ => new Climber(server.Root, random.Next()))];
                foreach (string fault in climbers.Select(climber => climber.Audit(server.Root)).OfType<string>())
                    lost.Add(where, fault);
                if (life == killsPerRound)
                    return;

                KillInMidTraffic(server, climbers, random.Next(1, LongestLifeMilliseconds));
                Interlocked.Increment(ref kills);
                if (save.CheckIntegrity() is not "ok" and var verdict)
                    lost.Add(where, verdict);
            }
        }
    }

    static void KillInMidTraffic(ServerProcess server, Climber[] climbers, int afterMilliseconds)
    {
        var traffic = Array.ConvertAll(
            climbers,
            climber =>
                Task.Factory.StartNew(() => ClimbUntilCutOff(climber, server.Root), TaskCreationOptions.LongRunning)
        );
        Thread.Sleep(afterMilliseconds);
        server.Kill();
        // Waits until no climber is still reporting, so that the next audit does not overlap old
        // traffic.
        Task.WaitAll(traffic);
    }

    static void ClimbUntilCutOff(Climber climber, string root)
    {
        try
        {
            for (int reports = 0; reports < MostReportsPerLife; reports++)
                climber.Report(root);
        }
        catch (HttpRequestException)
        {
            // The kill. The climber keeps the request for its audit.
        }
    }
}
