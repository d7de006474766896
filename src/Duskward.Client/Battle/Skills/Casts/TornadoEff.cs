namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>A whirlwind that chases the nearest foe and grinds all it touches, twice for each hit of its row.</summary>
public sealed class TornadoEff() : PulsingCast(new(3.2f, 2.4f))
{
    const float Speed = 6;

    IController? _target;

    protected override bool IsCutShort => GameProgressManager.Instance.IsForceEnd;

    protected override IEnumerator<Wait> Perform()
    {
        _target = null;
        Play("4.Tornado/cast", SoundVolume / 2);
        Play("4.Tornado/cast2", SoundVolume / 2);
        return Pulse(Row.Skill_Hitcount * 2);
    }

    protected override void OnPhysicsStep()
    {
        if (_target is null || !SkillHit.IsAlive(_target))
            _target = Hit.NearestTo(Node.WorldPosition);
        if (_target is not null && !IsStageFinished)
            Node.WorldPosition = MapManager.Instance.Clamp(
                GameManager.MoveTowards(Node.WorldPosition, _target.GetBody().WorldPosition, Speed * Time.Delta)
            );
    }
}
