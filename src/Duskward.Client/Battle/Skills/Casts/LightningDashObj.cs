/*
 * Runs one dash cast: for each hit it waits for a target, moves the hero towards it, then asks for
 * the target again and strikes whichever one the hero holds by then. Perform sets the pace and
 * Dash does the moving, while SkillCast starts the routine and can end it early.
 */
namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>Hurls the hero at the target again and again, with a hit at the end of each dash.</summary>
public sealed class LightningDashObj : SkillCast
{
    const float StepLength = 25 * Time.PhysicsDelta;
    const float StopDistance = 1;
    const float LongestDash = 0.5f;
    const float Pause = 0.1f;

    /// <summary>Degrees between the bolts of one dash and the next, so that they cross.</summary>
    const float Crossing = 28;

    protected override bool FollowsHero => true;

    protected override IEnumerator<Wait> Perform()
    {
        for (var i = 0; i < Row.Skill_Hitcount; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(Pause);
            yield return Wait.For(FindTarget());
            if (Hero.GetTargetObject() is not { } target)
                continue;

            // Taken before the dash, because afterwards the hero stands nearly on the target and
            // the direction means little. The offset is 0, +28 and -28 degrees for i = 0, 1 and 2,
            // then repeats.
            var angle = AngleOf(target.WorldPosition - HeroPosition) + Crossing * ((i + 1) % 3 - 1);
            yield return Wait.For(Dash(target));
            if (Hero.GetTargetObject()?.Get<IController>() is not { } foe)
                continue;

            Hero.PlayAttackPose();
            EffectManager
                .Instance.LoadEffect(SkillKeys.DashStrike, foe.Body.WorldPosition, Vector2.One)
                ?.Rotation = angle;
            Hit.Strike(foe);
            Shake(5);
        }
    }

    /// <summary>
    /// An early end can stop Dash before its last line, so the trail is switched off here too.
    /// </summary>
    protected override void OnEnding() => Hero.GhostTrail.IsActive = false;

    IEnumerator<Wait> Dash(Node target)
    {
        Play("5.LightningDash/cast");
        Hero.GhostTrail.IsActive = true;
        for (float time = 0; time < LongestDash; time += Time.Delta)
        {
            if (Vector2.Distance(HeroPosition, target.WorldPosition) <= StopDistance)
                break;
            Hero.MovePos(
                MapManager.Instance.Clamp(GameManager.MoveTowards(HeroPosition, target.WorldPosition, StepLength))
            );
            yield return Wait.Frame;
        }
        Hero.GhostTrail.IsActive = false;
    }
}
