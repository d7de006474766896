namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>A ring of blades that goes wherever the hero goes.</summary>
public sealed class SwordDanceEff() : PulsingCast(new(Radius * 2, Radius * 1.4f))
{
    public const float Radius = 2.8f;

    protected override bool IsCutShort => false;

    protected override bool FollowsHero => true;

    protected override IEnumerator<Wait> Perform()
    {
        Play("8.SwordDance/cast");
        return Pulse(Row.Skill_Hitcount);
    }
}
