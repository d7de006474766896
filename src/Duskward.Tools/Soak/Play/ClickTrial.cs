using System.Collections.Concurrent;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Soak.Play;

/// <summary>Random input over a bad connection, on new and late saves, with a look now and then for the way back.</summary>
static class ClickTrial
{
    const int MovesPerBout = 250;

    /// <summary>Drawing has faults of its own, but costs more than everything else.</summary>
    const int MovesPerPicture = 100;

    const int PictureWidth = 90;

    static readonly Action<Account>?[] Saves = [null, LateSave.Furnish, LateSave.FurnishForBattle];

    public static void Run(SoakRun run)
    {
        var (rounds, moves) = run.Size(full: (40, 2500), brief: (4, 750));
        var stuck = new Findings("Stuck");
        ConcurrentBag<string> visited = [];
        int clicks = 0;
        run.InParallel("clicks", rounds, Play);
        run.Report.Add("clicks", clicks, least: rounds * moves).Add("stuck", stuck.Count, most: 0);
        run.Report.Add("widgets_pressed", visited.Distinct().Count());

        void Play(int seed)
        {
            var save = Saves[seed % Saves.Length];
            using var game = Outset.SignIn(
                new()
                {
                    Seed = seed,
                    Save = save,
                    ShowsOpening = save is null,
                }
            );
            var connection = new BadConnection(game.Network, seed, refuses: true);
            var clicker = new RandomClicker(game, connection, seed);
            for (int move = 1; move <= moves; move++)
            {
                clicker.Move();
                Interlocked.Increment(ref clicks);
                string where = $"clicks {seed}, move {move}, after {clicker.Trail}";
                if (move % MovesPerPicture == 0)
                    game.Capture(PictureWidth).Dispose();
                if (move % MovesPerBout == 0)
                    connection.Calmly(() => FindWayBack(game, where, $"soak-{seed}-{move}.png"));
                game.PassErrorsTo(run.Exceptions, where);
            }
            foreach (string widget in clicker.Visited)
                visited.Add(widget);
        }

        void FindWayBack(HeadlessGame game, string where, string pictureName)
        {
            if (game.EscapesToBattle())
                return;
            string picture = Path.Combine(Path.GetTempPath(), pictureName);
            game.SaveScreenshot(picture);
            stuck.Add(where, $"see {picture}");
            game.Restart();
        }
    }
}
