namespace Duskward.Client.Battle.Units;

/// <summary>
/// Holds the pictures of something that moves in physics steps. Frames fall between those steps, so it trails its
/// parent by the part of the last stride that is not yet due; without it every sixth frame would stand still.
/// </summary>
public sealed class SmoothView() : Node("View")
{
    Vector2 _stride;
    long _step = -1;

    /// <summary>Where the parent is seen, in the space that it moves in.</summary>
    public Vector2 SeenAt => Parent!.Position - Lag;

    public override Matrix3x2 LocalMatrix => base.LocalMatrix * Matrix3x2.CreateTranslation(-Lag / Parent!.Scale);

    Vector2 Lag => _step == Time.PhysicsSteps ? _stride * (1 - Time.PhysicsShare) : default;

    /// <summary>Moves the parent as part of this physics step, within the map.</summary>
    public void StepTo(Vector2 position)
    {
        position = MapManager.Instance.Clamp(position);
        var earlier = _step == Time.PhysicsSteps ? _stride : default;
        (_stride, _step) = (earlier + position - Parent!.Position, Time.PhysicsSteps);
        Parent.Position = position;
    }

    /// <summary>Puts the parent somewhere at once.</summary>
    public void JumpTo(Vector2 position) => (Parent!.Position, _stride) = (position, default);
}
