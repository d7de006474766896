using Duskward.Tools.Playtest;

namespace Duskward.Tools.Soak.Play;

/// <summary>
/// Plays with slow and resent requests, sensibly on a new save or at random on a late one, and compares what the client
/// holds with a fresh sign-in.
/// </summary>
static class DriftTrial
{
    const int MovesPerSitting = 600;

    static readonly TimeSpan Sitting = TimeSpan.FromMinutes(6);

    public static void Run(SoakRun run)
    {
        var (rounds, sittings) = run.Size(full: (8, 4), brief: (2, 1));
        var drift = new Findings("Drift");
        run.InParallel("drift", rounds, Play);
        run.Report.Add("drift", drift.Count, most: 0);

        void Play(int seed)
        {
            bool isSensible = seed % 2 == 0;
            using var game = Outset.SignIn(new() { Seed = seed, Save = isSensible ? null : LateSave.FurnishForBattle });
            var connection = new BadConnection(game.Network, seed, refuses: false);
            var (player, clicker) = (new ScriptedPlayer(game), new RandomClicker(game, connection, seed));
            for (int sitting = 1; sitting <= sittings; sitting++)
            {
                string where = $"drift {seed}, sitting {sitting}";
                if (isSensible)
                    player.Play(Sitting);
                else
                    for (int move = 0; move < MovesPerSitting; move++)
                        clicker.Move();
                connection.Calmly(() => Compare(game, where));
                game.PassErrorsTo(run.Exceptions, where);
            }
        }

        void Compare(HeadlessGame game, string where)
        {
            game.EscapesToBattle();
            foreach (string difference in game.DifferencesAfterSignIn())
                drift.Add(where, difference);
        }
    }
}
