namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>The hero calls down strike after strike, each on the target's place of that moment.</summary>
public sealed class ThunderStrikeObj : SkillCast
{
    public const float FallSeconds = 0.4f;

    const float Interval = 0.5f;

    protected override bool FollowsHero => true;

    protected override IEnumerator<Wait> Perform()
    {
        for (var i = 0; i < Row.Skill_Hitcount; i++)
        {
            Hero.PlayClip(Clips.Skill);
            Blast(TargetPosition ?? HeroPosition);
            Play("3.ThunderStrike/cast");
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(Interval);
    }
}
