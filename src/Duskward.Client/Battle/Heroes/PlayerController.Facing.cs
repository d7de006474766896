using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    const float CalmFollowRate = 3;
    const float TightFollowRate = 10;
    const float CloseUp = -1;

    /// <summary>The camera looks this far above the feet.</summary>
    static readonly Vector2 EyeLevel = new(0, 0.6f);

    /// <summary>The point that the camera follows. It drifts after the hero rather than being carried.</summary>
    public Node cameraPosition { get; } = new("CameraPosition");

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public float sign => MathF.Sign(Node.Scale.X);

    bool MayTurn =>
        MayAct
        && State != IntegratedState.Dash
        && (State, SkillState) is not (IntegratedState.Skill, SkillState.DontScale);

    // Nothing calls this: kept for a cast that needs the hero's heading as a vector.
    public Vector2 GetForward() => new(sign, 0);

    /// <summary>Turns towards the target, if there is one.</summary>
    public void ChangeScale()
    {
        if (GetTargetObject() is { } mark)
            ChangeScale(mark.Position);
    }

    public void ChangeScale(Vector2 point) => Face(point.X - Node.Position.X);

    protected override void OnFrame()
    {
        AdvanceDash();
        FadeHurtTint();
    }

    protected override void OnLateFrame()
    {
        bool isSteered = Steering is not null;
        if (bShow && SkillState != SkillState.Invisible)
            SetCameraPosition(isSteered);
        if (MayTurn && !isSteered && target is not { IsDead: true })
            ChangeScale();
    }

    void Face(float direction) =>
        Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (direction >= 0 ? 1 : -1) };

    void SetCameraPosition(bool isSteered)
    {
        var mark = isSteered ? null : GetTargetObject();
        var focus = mark is null ? _view.SeenAt : (_view.SeenAt + mark.Position) / 2;
        float rate = isSteered || Fighter is not null ? TightFollowRate : CalmFollowRate;
        cameraPosition.Position = Vector2.Lerp(
            cameraPosition.Position,
            focus + EyeLevel,
            MathF.Min(Time.Delta * rate, 1)
        );
        if (CameraManager.Instance.IsFollowing(cameraPosition))
            CameraManager.Instance.SizeOffset = mark is null ? CloseUp : 0;
    }
}
