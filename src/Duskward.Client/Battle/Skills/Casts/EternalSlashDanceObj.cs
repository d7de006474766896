namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>The hero leaves the field, and every foe on it is cut ten times a second.</summary>
public sealed class EternalSlashDanceObj : SkillCast
{
    const float VolleyInterval = 0.1f;

    static readonly Vector2 OffStage = new(0, 999);

    protected override IEnumerator<Wait> Perform()
    {
        Play("10.EternalSlashDance/cast");
        SetCameraFollowing(false);
        Hero.MovePos(OffStage);
        var start = Time.Game;
        for (var volley = 1; volley <= MathF.Round(Row.Skill_Time / VolleyInterval); volley++)
        {
            foreach (var foe in Hit.Foes())
                Hit.Strike(foe);
            yield return Wait.Seconds((float)(start + volley * VolleyInterval - Time.Game));
        }
    }

    protected override void OnEnding()
    {
        if (Hero.bShow)
        {
            SetCameraFollowing(true);

            // A new run may already have put the hero in its place.
            if (HeroPosition == OffStage)
                Hero.MovePos(Node.WorldPosition);
        }
        EffectManager.Instance.LoadEffect(SkillKeys.LastCut, Node.WorldPosition, Vector2.One);
        Shake(10);
    }

    void SetCameraFollowing(bool follows)
    {
        if (CameraManager.Instance.IsFollowing(Hero.cameraPosition))
            CameraManager.Instance.FollowState(follows);
    }
}
