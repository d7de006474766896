/*
 * Plays one merge game from its start to its end by pushing the board directly, then claims a rung
 * and opens the second tab. A second player with no tickets shows the page when no run can be paid
 * for. Reach writes the totals and tickets that tell the two saves apart.
 */
using Duskward.Client.Merge;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The merge page before a run, during one, at its end, with both ladders and a claim, and with no tickets.</summary>
public sealed class MergeTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = save => Reach(save, total: 20000, best: 1000) }))
        {
            Visit(game, "ready", "right/merge");
            Visit(game, "playing", "merge/start");
            Swipe[] circle = [Swipe.Left, Swipe.Down, Swipe.Right, Swipe.Up];
            // Twelve moves are three full rounds of the circle, and each gets twice a move's time
            // so that the board is at rest for the picture.
            for (int move = 0; move < 12; move++)
            {
                MergeGameUI.Instance.Board.Push(circle[move % 4]);
                game.Run(MergeGame.MoveSeconds * 2);
            }
            photographer.Snap(game, "moves");
            // The index can start again at 0 because twelve moves ended on a whole round, so the
            // circle goes on unbroken. The limit of 5000 ends the loop even if the board never
            // stops playing.
            for (int move = 0; MergeGameUI.Instance.Board.IsPlaying && move < 5000; move++)
            {
                MergeGameUI.Instance.Board.Push(circle[move % 4]);
                game.Run(MergeGame.MoveSeconds);
            }
            game.Drain();
            photographer.Snap(game, "over");
            Visit(game, "claimed", "merge/rungs/1/claim");
            Visit(game, "best", "reward/close", "merge/tabs/1");
        }

        using var empty = photographer.SignedIn(new() { Save = save => Reach(save, total: 0, best: 0, tickets: 0) });
        Visit(empty, "no-tickets", "right/merge");

        // Presses the paths in order, draining after each, but takes a single picture at the end,
        // so "best" shows the tab and not the closing of the reward.
        void Visit(HeadlessGame game, string name, params string[] paths)
        {
            foreach (string path in paths)
            {
                game.Click(path);
                game.Drain();
            }
            photographer.Snap(game, name);
        }
    }

    /// <summary>
    /// A caller that names no tickets gets a full day's allowance, which lets the run start.
    /// </summary>
    static void Reach(Account save, int total, int best, int tickets = Rules.TimedEvents.MergeTickets.PerDay)
    {
        save.Stages.Best = 40;
        var record = save.MergeGames.Of("salvage_2048");
        (record.Total, record.Best, record.Tickets) = (total, best, tickets);
    }
}
