/*
 * Sets down one blast per hit at a random point in a square around the hero, clamped to the map,
 * and books a rumble shortly before each one lands.
 */
namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>Rains meteors on random points around the hero.</summary>
public sealed class MeteorObj : SkillCast
{
    public const float FallSeconds = 0.6f;

    const float Radius = 3;
    const float RumbleLead = 0.05f;

    protected override IEnumerator<Wait> Perform()
    {
        Play("6.Meteor/cast");
        for (var i = 0; i < Row.Skill_Hitcount; i++)
        {
            var scatter = new Vector2(Chance.Game.Range(-Radius, Radius), Chance.Game.Range(-Radius, Radius));
            Blast(MapManager.Instance.Clamp(HeroPosition + scatter));
            After(Wait.Seconds(FallSeconds - RumbleLead), Rumble);
            yield return Wait.Seconds(Row.Skill_Time / Row.Skill_Hitcount);
        }
        // The last blast needs 0.6 s to fall, and ending the cast takes it back to the pool.
        yield return Wait.Seconds(1);
    }

    static void Rumble()
    {
        Play("6.Meteor/hit");
        Shake(3);
    }
}
