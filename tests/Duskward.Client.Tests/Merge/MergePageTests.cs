/*
 * Plays the merge event through its page in a headless game, with a test server answering the
 * requests. Each test opens the page with Open, starts a run by its button and waits until the
 * board is playing, because the start has to be answered first. Boards are then either played out
 * with PlayToTheEnd or replaced by a rigged one, and the results are read from the event record
 * and the widgets. Drain lets outstanding requests finish, so it comes before any check of what
 * the server paid or recorded.
 */
using System.Numerics;
using Duskward.Client.Merge;
using Duskward.Client.Players;
using Duskward.Client.Tests.Network;
using Duskward.Engine.Widgets;
using Duskward.Server.Accounts;
using Duskward.Testing;

namespace Duskward.Client.Tests.Merge;

public class MergePageTests
{
    const string Event = "salvage_2048";

    /// <summary>
    /// Looked up at each use and not kept in a variable, so a test that signs in again reads the
    /// board of the current page.
    /// </summary>
    static MergeGame Board => MergeGameUI.Instance.Board;

    static Static_Event2.MergeGameEventInfo Info => Static_Event2.MergeEventInfo;

    [Fact]
    public void ARunPlayedToTheEndIsScoredAndBothLaddersPayEveryRungUpToTheOneClaimed()
    {
        using var game = Open(save =>
        {
            var record = save.MergeGames.Of(Event);
            (record.Total, record.Best) = (20000, 1000); // Total rungs 1 and 2, and best rung 1, are reached.
        });
        Assert.Equal(3, Info.TicketCount);
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        Assert.Equal(2, Info.TicketCount);
        Assert.False(game.IsShown("merge/ready"));

        PlayToTheEnd(game);
        game.Drain();
        int score = Board.Board.Score;
        Assert.True(score > 0);
        // The finished run adds its score to the total, while the best score changes only if the
        // run beat the 1000 from the save.
        Assert.Equal((20000 + score, Math.Max(1000, score)), (Info.EventNum, Info.MaxScore));
        Assert.True(game.IsShown("merge/ready") && game.IsShown("merge/over"));
        game.AssertSurvivesSignIn();

        game.Click("right/merge"); // A fresh sign-in starts the main screen again.
        BigInteger stones = Player.GetUpgradeStone();
        game.Click("merge/rungs/1/claim");
        game.RunUntil(() => game.IsShown("reward"));
        game.Click("reward/close");
        // Only the second rung was clicked, yet the first is paid along with it: 1000 and 2000
        // stones arrive together, and the claimed rung stands at 2.
        Assert.Equal((2, stones + 1000 + 2000), (Info.RewardNumID, Player.GetUpgradeStone()));
        Assert.True(game.IsShown("merge/rungs/0/done"));

        game.Click("merge/tabs/1");
        game.Click("merge/rungs/0/claim");
        // The second tab is the ladder for the best score. It keeps its own mark, so the claims
        // made on the first ladder do not count here.
        game.RunUntil(() => Info.RewardScoreID == 1);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheGreatestTileEndsTheRunWithOneReport()
    {
        using var game = Open();
        int reports = 0;
        // The hook only counts the end reports and supplies no answer of its own.
        game.Network.Intercept = request =>
        {
            if (request.Is("event/2048/endEvent"))
                reports++;
            return null;
        };
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        game.Run(300); // An honest run takes its time to get there.
        // A swipe to the left joins the two 65536 tiles into the greatest tile. No merge came
        // before it, so the score of the run is 131072 as well, which is why the best score can be
        // compared with Top.
        int[,] rigged = new int[4, 4];
        (rigged[0, 0], rigged[0, 1], rigged[3, 3]) = (65536, 65536, 2);
        Board.Board.Set(rigged);
        game.Drag("merge/board", new(-300, 0));
        game.Run(1);
        game.Drain();

        Assert.Equal((false, 1), (Board.IsPlaying, reports));
        Assert.Equal(MergeBoard.Top, Info.MaxScore);
        Assert.True(game.IsShown("merge/ready"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusedReportStillEndsTheRunAndTheNextStartWorks()
    {
        using var game = Open();
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        // The refusal is put in place only after the run has begun, so the start itself is
        // answered normally.
        game.Forge("event/2048/endEvent", """{"result":10}""");
        PlayToTheEnd(game);
        game.Drain();
        // Without this the forged answer would still be in place for the next run.
        game.Network.Intercept = null;

        // Neither the total nor the best score may move on the client's own account when the
        // report is refused.
        Assert.Equal((0, 0), (Info.EventNum, Info.MaxScore));
        Assert.True(game.IsShown("merge/ready"));
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        // Three tickets at first, and each of the two starts costs one. The refused report gives
        // none back.
        Assert.Equal(1, Info.TicketCount);
    }

    /// <summary>
    /// The limit is 100 on an axis: 99 leaves the tile in row 0, while 100 on both axes drops it to
    /// row 3 of the same column. A sideways reading would have sent it to column 0.
    /// </summary>
    [Fact]
    public void AShortDragIsNoSwipe()
    {
        using var game = Open();
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        int[,] rigged = new int[4, 4];
        rigged[0, 3] = 2;
        Board.Board.Set(rigged);
        game.Drag("merge/board", new(-99, 0));
        game.Run(0.2);
        Assert.Equal(2, Board.Board[0, 3]);
        game.Drag("merge/board", new(-100, -100)); // A diagonal counts as vertical.
        game.Run(0.2);
        Assert.Equal(2, Board.Board[3, 3]);
    }

    [Fact]
    public void TheArrowKeysMoveAsSwipesDoWhileNothingCoversTheBoard()
    {
        using var game = Open();
        game.Click("merge/start");
        game.RunUntil(() => Board.IsPlaying);
        // The lone tile travels round the four corners, each key starting where the last one left
        // it. The board is set again before each key, so nothing else from the move before can
        // stand in the way.
        var at = (Row: 0, Column: 3);
        foreach (
            var (key, to) in (ReadOnlySpan<(Key, (int, int))>)
                [(Key.Left, (0, 0)), (Key.Down, (3, 0)), (Key.Right, (3, 3)), (Key.Up, (0, 3))]
        )
        {
            Board.Board.Set(Lone(at));
            game.Press(key);
            game.Run(0.2);
            Assert.Equal(2, Board.Board[to.Item1, to.Item2]);
            at = to;
        }

        game.Click("top/menu"); // A window in front takes the keys from the board behind it.
        game.Run(0.5);
        Board.Board.Set(Lone(at));
        game.Press(Key.Down);
        game.Run(0.2);
        Assert.Equal(2, Board.Board[at.Row, at.Column]);

        static int[,] Lone((int Row, int Column) at)
        {
            int[,] cells = new int[4, 4];
            cells[at.Row, at.Column] = 2;
            return cells;
        }
    }

    /// <summary>
    /// Signs in, opens the merge page from the main screen and returns once the start button shows.
    /// The given action runs after the stage is set to 40, so a test may override it. The caller
    /// disposes of the game.
    /// </summary>
    static HeadlessGame Open(Action<Account>? save = null)
    {
        var game = HeadlessGame.SignedIn(save: account =>
        {
            account.Stages.Best = 40;
            save?.Invoke(account);
        });
        game.Drain();
        Assert.True(game.Find("right/merge").Dot.Active);
        game.Click("right/merge");
        game.RunUntil(() => game.IsShown("merge/start"));
        return game;
    }

    /// <summary>Swipes round in a circle, a real drag now and then, until the board is stuck.</summary>
    static void PlayToTheEnd(HeadlessGame game)
    {
        // Going through all four directions means that a swipe which moves nothing is soon
        // followed by one that can, as long as the board is not stuck. Most moves go straight to
        // the board; every fiftieth is a downward drag through the page. After each one,
        // MoveSeconds of game time pass before the next.
        Swipe[] circle = [Swipe.Left, Swipe.Down, Swipe.Right, Swipe.Up];
        for (int move = 0; Board.IsPlaying; move++)
        {
            Assert.True(move < 5000, "The run never ended.");
            if (move % 50 == 0)
                game.Drag("merge/board", new(0, -200));
            else
                Board.Push(circle[move % 4]);
            game.Run(MergeGame.MoveSeconds);
        }
    }
}
