namespace Duskward.Client.Merge;

/// <summary>The way a swipe pushes the tiles.</summary>
public enum Swipe
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// The merge game's four by four cells, row 0 at the top, and the run's score. A swipe slides every tile to one side;
/// two equal tiles that meet become one of twice the value, but a cell takes at most one merge in a move, so merges
/// never chain. A merge's new value and its score wait for <see cref="Resolve"/>, as the tiles take a moment to meet.
/// </summary>
public sealed class MergeBoard
{
    public const int Size = 4;

    /// <summary>The greatest tile, which ends the run.</summary>
    public const int Top = 131072;

    const int FourInTen = 9;

    readonly int[,] _cells = new int[Size, Size];
    readonly List<(int Row, int Column)> _pending = [];

    public int Score { get; private set; }

    public int this[int row, int column] => _cells[row, column];

    public bool HasPending => _pending.Count > 0;

    /// <summary>A board that holds these values, 0 for an empty cell.</summary>
    public static MergeBoard Of(int[,] cells)
    {
        MergeBoard board = new();
        board.Set(cells);
        return board;
    }

    /// <summary>Lays out these values, 0 for an empty cell, and keeps the score.</summary>
    public void Set(int[,] cells)
    {
        Array.Copy(cells, _cells, cells.Length);
        _pending.Clear();
    }

    public void Clear()
    {
        Array.Clear(_cells);
        _pending.Clear();
        Score = 0;
    }

    /// <summary>Slides and merges toward one side.</summary>
    /// <returns>Whether any tile moved; a swipe that moved nothing brings no new tile.</returns>
    public bool Push(Swipe swipe)
    {
        Resolve();
        var (rowStep, columnStep) = Step(swipe);
        bool[,] merged = new bool[Size, Size];
        bool moved = false;
        // Cells nearest the far wall go first, so that each tile finds its neighbours already settled.
        for (int line = 1; line < Size; line++)
        for (int across = 0; across < Size; across++)
        {
            int lane = rowStep + columnStep < 0 ? line : Size - 1 - line;
            var (row, column) = rowStep != 0 ? (lane, across) : (across, lane);
            moved |= Slide(row, column, rowStep, columnStep, merged);
        }
        return moved;
    }

    /// <summary>Gives the merges of the last move their values and their score.</summary>
    /// <returns>Whether one of them made the greatest tile.</returns>
    public bool Resolve()
    {
        bool top = false;
        foreach (var (row, column) in _pending)
        {
            int value = _cells[row, column] *= 2;
            Score += value;
            top |= value == Top;
        }
        _pending.Clear();
        return top;
    }

    /// <summary>Puts a 2, or now and then a 4, on an empty cell.</summary>
    /// <returns>The cell, or none when the board is full.</returns>
    public (int Row, int Column)? Spawn(Chance chance)
    {
        List<(int, int)> empty = [];
        for (int row = 0; row < Size; row++)
        for (int column = 0; column < Size; column++)
            if (_cells[row, column] == 0)
                empty.Add((row, column));
        if (empty.Count == 0)
            return null;
        var (at, across) = empty[chance.Range(0, empty.Count)];
        _cells[at, across] = chance.Range(0, 10) < FourInTen ? 2 : 4;
        return (at, across);
    }

    /// <summary>Full, and no two neighbours are equal.</summary>
    public bool IsStuck()
    {
        for (int row = 0; row < Size; row++)
        for (int column = 0; column < Size; column++)
        {
            int value = _cells[row, column];
            if (
                value == 0
                || (row + 1 < Size && _cells[row + 1, column] == value)
                || (column + 1 < Size && _cells[row, column + 1] == value)
            )
                return false;
        }
        return true;
    }

    bool Slide(int row, int column, int rowStep, int columnStep, bool[,] merged)
    {
        int value = _cells[row, column];
        if (value == 0)
            return false;
        bool moved = false;
        while (true)
        {
            var (nextRow, nextColumn) = (row + rowStep, column + columnStep);
            if (nextRow is < 0 or >= Size || nextColumn is < 0 or >= Size)
                return moved;
            int next = _cells[nextRow, nextColumn];
            if (next == 0)
            {
                (_cells[nextRow, nextColumn], _cells[row, column]) = (value, 0);
                (row, column, moved) = (nextRow, nextColumn, true);
                continue;
            }
            if (next != value || merged[nextRow, nextColumn])
                return moved;
            // The target keeps its old value until it resolves; the mark keeps later tiles of this move off it.
            _cells[row, column] = 0;
            merged[nextRow, nextColumn] = true;
            _pending.Add((nextRow, nextColumn));
            return true;
        }
    }

    static (int Row, int Column) Step(Swipe swipe) =>
        swipe switch
        {
            Swipe.Up => (-1, 0),
            Swipe.Down => (1, 0),
            Swipe.Left => (0, -1),
            _ => (0, 1),
        };
}
