using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>An area that a cast sets down: once open, it strikes each foe that touches it a single time.</summary>
public sealed class SkillBlast(Vector2 size) : Component
{
    /// <summary>Monsters stand on their point and reach up from it, so the area lies a little above its own.</summary>
    static readonly Vector2 Lift = new(0, 0.3f);

    readonly HashSet<IController> _struck = [];
    readonly CapsuleCollider _area = new() { Size = size, Offset = Lift };
    double _placedAt;

    public SkillHit? Hit { get; set; }

    /// <summary>Seconds from being set down.</summary>
    public float OpensAt { get; init; }

    public float ClosesAt { get; init; } = float.PositiveInfinity;

    /// <summary>It closes after the first physics step in which it strikes anybody.</summary>
    public bool IsSpentByFirstHit { get; init; }

    /// <summary>How hard the camera shakes at each hit.</summary>
    public float Shake { get; init; }

    protected override void OnCreated() => Node.Add(_area).Entered += OnTouched;

    protected override void OnEnabled()
    {
        (_placedAt, _area.Enabled) = (Time.Game, false);
        _struck.Clear();
    }

    protected override void OnPhysicsStep()
    {
        var age = Time.Game - _placedAt;
        _area.Enabled =
            (OpensAt == 0 || age >= OpensAt) && age <= ClosesAt && !(IsSpentByFirstHit && _struck.Count > 0);
    }

    void OnTouched(Collider other)
    {
        if (Hit?.FoeOf(other) is not { } foe || !_struck.Add(foe))
            return;
        Hit.Strike(foe);
        if (Shake > 0)
            CameraManager.Instance.CameraShake(Shake);
    }
}
