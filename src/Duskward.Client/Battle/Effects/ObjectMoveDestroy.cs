using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Effects;

/// <summary>Flies a piece of decoration the way it points, and leaves a hit effect where its flight ends.</summary>
public sealed class ObjectMoveDestroy : Component
{
    const float NoseRadius = 0.1f;

    readonly List<Collider> _touched = [];
    double _startedAt;
    float _flown;
    bool _isHit;

    public float MoveSpeed { get; init; } = 10;

    public float Distance { get; init; } = 6.9f;

    public string? HitEffect { get; init; }

    /// <summary>If set, touching a collider of this tag destroys it.</summary>
    public string? HitTag { get; init; }

    /// <summary>Seconds after which it is destroyed; pooled pieces leave this alone.</summary>
    public float DestroyTime { get; init; } = float.PositiveInfinity;

    public void Init() => (_startedAt, _flown, _isHit) = (Time.Game, 0, false);

    protected override void OnLateFrame()
    {
        var step = MathF.Min(MoveSpeed * Time.Delta, Distance - _flown);
        Node.Position += Brush.Heading(Node.Rotation) * step;
        _flown += step;

        var isSpent = Time.Game > _startedAt + DestroyTime || !_isHit && Touches();
        if (!_isHit && (isSpent || _flown >= Distance))
        {
            _isHit = true;
            if (HitEffect is not null)
                EffectManager.Instance.LoadEffect(HitEffect, Node.WorldPosition, Vector2.One);
        }
        if (isSpent)
            Node.Destroy();
    }

    bool Touches()
    {
        if (HitTag is null)
            return false;
        Overlaps.InCircle(Node.WorldPosition, NoseRadius, _touched, HitTag);
        return _touched.Count > 0;
    }
}
