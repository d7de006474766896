/*
 * Checks the rules of the merge board without a running game. Each test builds a board of four
 * rows from text, where a dot stands for an empty cell, and most of them then push a swipe and
 * read the result back in the same notation. Push only slides the tiles and leaves a merge
 * pending, so the tests call Resolve before they compare values or the score. The other tests
 * cover what Push, Resolve, IsStuck and Spawn answer to their caller.
 */
using Duskward.Client.Merge;
using Duskward.Engine.Timing;

namespace Duskward.Client.Tests.Merge;

public class MergeBoardTests
{
    [Theory]
    [InlineData("2 2 2 .", Swipe.Left, "4 2 . .", 4)] // The third 2 may not join the new 4's cell.
    [InlineData("2 2 2 2", Swipe.Left, "4 4 . .", 8)]
    [InlineData("2 2 4 4", Swipe.Left, "4 8 . .", 12)]
    [InlineData("4 4 8 .", Swipe.Left, "8 8 . .", 8)] // A merged 8 does not merge again in its move.
    [InlineData("2 2 2 .", Swipe.Right, ". . 2 4", 4)]
    [InlineData("2 2 2 2", Swipe.Right, ". . 4 4", 8)]
    [InlineData("2 2 4 4", Swipe.Right, ". . 4 8", 12)]
    [InlineData(". 8 4 4", Swipe.Right, ". . 8 8", 8)]
    [InlineData("2 . . 2", Swipe.Left, "4 . . .", 4)]
    [InlineData("2 4 2 4", Swipe.Left, "2 4 2 4", 0)]
    public void ARowSlidesAndMergesOncePerCell(string row, Swipe swipe, string expected, int score)
    {
        var board = MergeBoard.Of(Board(row, ". . . .", ". . . .", ". . . ."));
        board.Push(swipe);
        board.Resolve();
        Assert.Equal((expected, score), (Row(board, 0), board.Score));
    }

    /// <summary>
    /// Column 0 holds 2, 2, 2 from the top. Upwards the top pair becomes 4 and the third 2 follows
    /// it; downwards the bottom pair merges, so the 4 lands in row 3. The lone 2 in column 2 only
    /// slides and adds nothing to the score.
    /// </summary>
    [Theory]
    [InlineData(Swipe.Up, "4 . 2 .|2 . . .|. . . .|. . . .", 4)]
    [InlineData(Swipe.Down, ". . . .|. . . .|2 . . .|4 . 2 .", 4)]
    public void AColumnFollowsTheSameRules(Swipe swipe, string expected, int score)
    {
        var board = MergeBoard.Of(Board("2 . . .", "2 . 2 .", "2 . . .", ". . . ."));
        board.Push(swipe);
        board.Resolve();
        Assert.Equal(
            (expected, score),
            (string.Join('|', Enumerable.Range(0, 4).Select(at => Row(board, at))), board.Score)
        );
    }

    /// <summary>
    /// Push returns whether any tile moved. Both rows already lie against the left wall with no
    /// equal neighbours, so only the swipe to the right counts as a move.
    /// </summary>
    [Fact]
    public void ASwipeAgainstTheWallMovesNothing()
    {
        var board = MergeBoard.Of(Board("2 4 . .", "8 . . .", ". . . .", ". . . ."));
        Assert.False(board.Push(Swipe.Left));
        Assert.True(board.Push(Swipe.Right));
    }

    [Fact]
    public void APendingMergeResolvesBeforeTheNextMoveAndCountsOnce()
    {
        var board = MergeBoard.Of(Board("2 2 4 .", ". . . .", ". . . .", ". . . ."));
        board.Push(Swipe.Left); // 2 2 4 . becomes (4) 4 . . once the merge resolves.
        board.Push(Swipe.Left);
        board.Resolve();
        Assert.Equal(("8 . . .", 4 + 8), (Row(board, 0), board.Score));
        Assert.False(board.Resolve());
        Assert.Equal(12, board.Score);
    }

    [Fact]
    public void TheGreatestTileIsReported()
    {
        var board = MergeBoard.Of(Board("65536 65536 . .", ". . . .", ". . . .", ". . . ."));
        board.Push(Swipe.Left);
        Assert.True(board.Resolve());
        Assert.Equal(MergeBoard.Top, board[0, 0]);
    }

    /// <summary>
    /// The second case has no equal neighbours either, but its one empty cell keeps the board open.
    /// </summary>
    [Theory]
    [InlineData(true, "2 4 2 4", "4 2 4 2", "2 4 2 4", "4 2 4 2")]
    [InlineData(false, "2 4 2 4", "4 2 4 2", "2 4 2 4", "4 2 4 .")]
    [InlineData(false, "2 4 2 4", "4 2 4 2", "2 4 2 4", "4 2 2 8")] // Neighbours in a row.
    [InlineData(false, "2 4 2 4", "4 2 4 2", "2 4 2 8", "4 2 4 8")] // Neighbours in a column.
    public void ABoardIsStuckOnlyWhenFullWithoutEqualNeighbours(bool stuck, params string[] rows) =>
        Assert.Equal(stuck, MergeBoard.Of(Board(rows)).IsStuck());

    [Fact]
    public void ANewTileFillsAnEmptyCellWithATwoOrAFour()
    {
        // With a single empty cell the place of the new tile is certain whatever the seed draws;
        // only its value is left open. Once that cell is filled, Spawn has nowhere to go and
        // returns null.
        var board = MergeBoard.Of(Board("2 4 2 4", "4 2 4 2", "2 4 2 4", "4 2 4 ."));
        Assert.Equal((3, 3), board.Spawn(new Chance(1)));
        Assert.Contains(board[3, 3], new[] { 2, 4 });
        Assert.Null(board.Spawn(new Chance(1)));
    }

    static int[,] Board(params string[] rows)
    {
        int[,] cells = new int[4, 4];
        for (int row = 0; row < 4; row++)
        {
            // Cells must be parted by exactly one space, since a doubled space yields an empty
            // entry that int.Parse rejects.
            string[] values = rows[row].Split(' ');
            for (int column = 0; column < 4; column++)
                cells[row, column] = values[column] == "." ? 0 : int.Parse(values[column]);
        }
        return cells;
    }

    /// <summary>
    /// The inverse of Board, so that a row can be compared directly with the text of a test case.
    /// </summary>
    static string Row(MergeBoard board, int row) =>
        string.Join(
            ' ',
            Enumerable.Range(0, 4).Select(column => board[row, column] == 0 ? "." : $"{board[row, column]}")
        );
}
