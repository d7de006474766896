namespace Duskward.Client.Battle.Effects;

/// <summary>Emits groups of decoration at a steady rhythm, afresh each time it is switched on. It deals no damage.</summary>
/// <param name="pieces">The templates of one emission; they share its place and angle.</param>
public abstract class EffectSpawnerBase(string[] pieces) : Component
{
    double _nextAt;
    int _made;

    public float StartDelay { get; init; }

    public int MakeCount { get; set; }

    public float MakeDelay { get; init; }

    /// <summary>How far to either side a group may lie.</summary>
    public Vector2 RandomPos { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float RandomRot { get; init; }

    /// <summary>The most that is added to a piece's scale.</summary>
    public float RandomScale { get; init; }

    protected override void OnEnabled() => (_nextAt, _made) = (Time.Game + MathF.Max(StartDelay, MakeDelay), 0);

    protected override void OnFrame()
    {
        if (_made >= MakeCount || Time.Game < _nextAt)
            return;

        var looks = Chance.Looks;
        var position = new Vector2(looks.Range(-1f, 1f), looks.Range(-1f, 1f)) * RandomPos;
        var rotation = looks.Range(-RandomRot, RandomRot);
        foreach (var key in pieces)
            if (Make(key) is { } piece)
            {
                (piece.Position, piece.Rotation) = (position, rotation);
                piece.Scale = new(1 + looks.Range(0, RandomScale));
                piece.Get<ObjectMoveDestroy>()?.Init();
            }
        (_nextAt, _made) = (Time.Game + MakeDelay, _made + 1);
    }

    /// <summary>A live piece under this node.</summary>
    protected abstract Node? Make(string key);
}

/// <summary>A spawner that takes its pieces from pools and gives them back when it is switched off.</summary>
public sealed class MultipleObjectsMake(params string[] pieces) : EffectSpawnerBase(pieces)
{
    readonly List<LookRenderer> _out = [];

    protected override Node? Make(string key)
    {
        if (PoolManager.GetOrCreate<LookRenderer>(key, Node) is not { } piece)
            return null;
        piece.Node.SetParent(Node);
        _out.Add(piece);
        return piece.Node;
    }

    protected override void OnDisabled()
    {
        foreach (var piece in _out)
            PoolManager.TakeToPool(piece);
        _out.Clear();
    }
}

/// <summary>A spawner of fresh copies, which must end themselves.</summary>
public sealed class StormbladeLastEffMake(params string[] pieces) : EffectSpawnerBase(pieces)
{
    protected override Node? Make(string key) => Templates.Find(key)?.Instantiate(Node);
}
