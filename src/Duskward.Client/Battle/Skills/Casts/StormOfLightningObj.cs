namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>Drops bolt after bolt on the point where the target stood at the cast.</summary>
public sealed class StormOfLightningObj : SkillCast
{
    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(FindTarget());
        Play("7.StormOfLightning/cast");
        Node.WorldPosition = TargetPosition ?? HeroPosition;
        for (var i = 0; i < Row.Skill_Hitcount; i++)
        {
            Blast(Node.WorldPosition);
            yield return Wait.Seconds(Row.Skill_Time / Row.Skill_Hitcount);
        }
        yield return Wait.Seconds(1);
    }
}
