using Duskward.Client.Battle.Runs;

namespace Duskward.Tools.Soak.Play;

/// <summary>Leaves a hero fighting over a UTC midnight, and weighs the heap of client and server after each spell.</summary>
static class HeapTrial
{
    public const string Line = "heap_growth_percent";

    const int Spells = 8;
    const double MostGrowthPercent = 5;
    const int PicturesPerSpell = 20;
    const int PictureWidth = 180;

    public static void Judge(SoakRun run, double growth) => run.Report.Add(Line, growth, most: MostGrowthPercent);

    public static void Run(SoakRun run)
    {
        var spell = run.Size(full: TimeSpan.FromHours(1), brief: TimeSpan.FromMinutes(5));
        List<long> sizes = [];
        run.InParallel("heap", rounds: 1, Play);
        Judge(run, sizes.Count == Spells ? 100.0 * (sizes[^1] - sizes[0]) / sizes[0] : double.NaN);

        void Play(int seed)
        {
            using var game = Outset.SignIn(
                new() { Seed = seed, Save = LateSave.FurnishForBattle },
                toMidnight: spell * Spells / 2
            );
            game.Click("skills/auto");
            int stages = 0;
            game.Network.Sending += request => stages += request.Url.EndsWith("stage/clear") ? 1 : 0;
            while (sizes.Count < Spells)
            {
                for (int picture = 0; picture < PicturesPerSpell; picture++)
                {
                    game.Run(spell.TotalSeconds / PicturesPerSpell);
                    game.Capture(PictureWidth).Dispose();
                }
                game.PassErrorsTo(run.Exceptions, $"heap {seed}");
                if (!game.EscapesToBattle())
                    throw new GameFailure("The battle has stopped.");
                sizes.Add(GC.GetTotalMemory(forceFullCollection: true));
                Console.WriteLine(
                    $"heap, {sizes[^1] / 1024} KB after {spell * sizes.Count:h\\:mm}, {stages} stages fought, now on {StageManager.Instance.currentStage}"
                );
            }
        }
    }
}
