namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>A charged slash, and then one explosion on the target.</summary>
public sealed class FlameStrikeObj : SkillCast
{
    public const float ChargeSeconds = 0.3f;
    public const float IgnitionSeconds = 0.15f;

    const float SlashSeconds = 0.15f;
    const float RecoverySeconds = 0.25f;
    const float BurnSeconds = 3;

    static readonly Vector2 BlastOffset = new(0, 0.5f);
    static readonly Vector2 SlashOffset = new(0, 1.5f);

    // Once the stage is over no target will come, and the hero would wait for ever.
    protected override bool IsCutShort => IsStageFinished && Hero.State == Define.IntegratedState.Skill;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(FindTarget());
        var target = TargetPosition ?? HeroPosition;
        Hero.PlayClip(Clips.Skill);
        yield return Wait.Seconds(ChargeSeconds);

        var side = target.X >= HeroPosition.X ? 1 : -1;
        EffectManager.Instance.LoadEffect(SkillKeys.FlameSlash, HeroPosition + SlashOffset, new(side, 1));
        yield return Wait.Seconds(SlashSeconds);

        Blast(target + BlastOffset);
        Play("9.FlameStrike/cast");
        yield return Wait.Seconds(RecoverySeconds);

        ReleaseHero();
        yield return Wait.Seconds(BurnSeconds);
    }
}
