namespace Duskward.Client.Merge;

/// <summary>
/// The merge board on the page: it reads swipes that begin on it, plays a move's merges, new tile and end test a
/// moment after the move, and reports a run's score once, when the board is stuck or holds the greatest tile.
/// </summary>
public sealed class MergeGame : TouchArea
{
    /// <summary>How long tiles take to meet; merges, the new tile and the end test wait for it.</summary>
    public const float MoveSeconds = 0.1f;

    /// <summary>Shorter drags, in canvas pixels, are no swipe.</summary>
    public const float ShortestSwipe = 100;

    const float CellSize = 104;

    readonly MergeTile[,] _tiles = new MergeTile[MergeBoard.Size, MergeBoard.Size];
    readonly Queue<float> _settles = new();
    Vector2? _pressedAt;
    float _clock;

    public MergeGame()
    {
        var grid = Kit.Grid(MergeBoard.Size);
        for (int row = 0; row < MergeBoard.Size; row++)
        for (int column = 0; column < MergeBoard.Size; column++)
            grid.AddChild(
                _tiles[row, column] = new MergeTile().Sized(CellSize).Named($"{row * MergeBoard.Size + column}")
            );
        AddChild(grid.Padded(Theme.Gap));
        Skin = Skins.Well;
        PointerDown += point => _pressedAt = point;
        PointerUp += Released;
    }

    public MergeBoard Board { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>The score changed.</summary>
    public event Action? Scored;

    /// <summary>The run ended with this score, by a stuck board or the greatest tile; the flag says which.</summary>
    public event Action<int, bool>? Ended;

    public void Start()
    {
        Board.Clear();
        _settles.Clear();
        Board.Spawn(Chance.Game);
        Board.Spawn(Chance.Game);
        IsPlaying = true;
        Redraw();
        Scored?.Invoke();
    }

    /// <summary>One move, as a swipe makes it.</summary>
    public void Push(Swipe swipe)
    {
        if (!IsPlaying)
            return;
        // A merge still under way resolves first, so that no tile merges twice or counts twice.
        if (Board.HasPending && Board.Resolve())
        {
            Redraw();
            End(top: true);
            return;
        }
        if (!Board.Push(swipe))
            return;
        _settles.Enqueue(_clock + MoveSeconds);
        Redraw();
    }

    /// <summary>Drives the waits of the moves; the page calls it every frame, shown or not.</summary>
    public void Tick(float seconds)
    {
        _clock += seconds;
        while (IsPlaying && _settles.TryPeek(out float due) && due <= _clock + 1e-4f)
        {
            _settles.Dequeue();
            Settle();
        }
    }

    void Settle()
    {
        bool top = Board.Resolve();
        Scored?.Invoke();
        if (top)
        {
            Redraw();
            End(top: true);
            return;
        }
        var spawned = Board.Spawn(Chance.Game);
        Redraw();
        if (spawned is var (row, column))
            _tiles[row, column].Pop();
        if (Board.IsStuck())
            End(top: false);
    }

    void End(bool top)
    {
        IsPlaying = false;
        _settles.Clear();
        Scored?.Invoke();
        Ended?.Invoke(Board.Score, top);
    }

    void Released(Vector2 point)
    {
        if (_pressedAt is not { } from)
            return;
        var gap = point - from;
        if (gap.Length() < ShortestSwipe)
            return;
        _pressedAt = null;
        // Canvas y grows upwards; an exact diagonal counts as vertical.
        Push(
            Math.Abs(gap.X) > Math.Abs(gap.Y) ? (gap.X > 0 ? Swipe.Right : Swipe.Left)
            : gap.Y > 0 ? Swipe.Up
            : Swipe.Down
        );
    }

    void Redraw()
    {
        for (int row = 0; row < MergeBoard.Size; row++)
        for (int column = 0; column < MergeBoard.Size; column++)
        {
            var tile = _tiles[row, column];
            int value = Board[row, column];
            bool grew = tile.Value > 0 && value > tile.Value;
            tile.Show(value);
            if (grew)
                tile.Pop();
        }
    }
}
