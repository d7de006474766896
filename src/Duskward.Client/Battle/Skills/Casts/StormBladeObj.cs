using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>Quick sweeps around the hero, toward the place where the target stood at the cast.</summary>
/// <param name="waves">Sends out one wave of wind for each sweep; its node is turned to the target.</param>
public sealed class StormBladeObj(EffectSpawnerBase waves) : SkillCast
{
    public const float Interval = 0.1f;

    const float Radius = 2;
    const float Opening = 270;
    const float Recovery = 0.2f;
    const float LastAttackCharge = 0.3f;
    const float LastWaveSeconds = 0.5f;
    const float LastWaveSpeed = 10;

    readonly List<Collider> _near = [];
    Vector2? _aim;

    protected override bool IsCutShort => StageManager.Instance.State is StageState.None or StageState.Finish;

    protected override bool FollowsHero => true;

    // Nothing calls this: no level of the skill ends in the wave; a level whose row asked for one would start it last.
    /// <summary>A closing shock wave.</summary>
    public IEnumerator<Wait> LastAttack()
    {
        Hero.PlayClip(Clips.Skill);
        yield return Wait.Seconds(LastAttackCharge);
        if (Place<StormBladeLastEff>(SkillKeys.StormBladeLast, HeroPosition) is { } wave)
        {
            (wave.Damage, wave.Node.Rotation) = (Row.Skill_Damage, waves.Node.Rotation);
            for (float time = 0; time < LastWaveSeconds; time += Time.Delta)
            {
                wave.Node.Position += Brush.Heading(wave.Node.Rotation) * LastWaveSpeed * Time.Delta;
                yield return Wait.Frame;
            }
        }
        EndSkill();
    }

    protected override IEnumerator<Wait> Perform()
    {
        _aim = TargetPosition;
        (waves.Node.Active, waves.MakeCount) = (_aim is not null, Row.Skill_Hitcount);
        if (_aim is { } aim)
        {
            Hero.ChangeScale(aim);
            waves.Node.Rotation = AngleOf(aim - HeroPosition);
        }

        Play("2.StormBlade/cast");
        for (var i = 0; i < Row.Skill_Hitcount; i++)
        {
            Hero.PlayAttackPose();
            Sweep();
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(Recovery);
    }

    void Sweep()
    {
        if (_aim is not { } aim)
            return;

        Overlaps.InCircle(HeroPosition, Radius, _near);
        foreach (var collider in _near)
            if (
                Hit.FoeOf(collider) is { } foe
                && Vector2.Distance(foe.GetBody().WorldPosition, aim) <= Radius
                && MathF.Abs(OffFacing(foe.GetBody().WorldPosition) - OffFacing(aim)) < Opening / 2
            )
            {
                Hit.Strike(foe);
                Shake(3);
            }
    }

    /// <summary>From 0 degrees, straight ahead of the hero, to 180, straight behind.</summary>
    float OffFacing(Vector2 point) =>
        MathF.Abs(AngleOf((point - HeroPosition) * new Vector2(MathF.Sign(Hero.Node.Scale.X), 1)));
}
