using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Effects;

// Nothing calls this: no skill's look plays a figure of its own; kept for a look drawn as a figure rather than as
// particles.
/// <summary>An effect that is a figure: it attacks a moment after it is switched on, and then hides unless it loops.</summary>
/// <param name="delay">In real seconds.</param>
public sealed class SkeletonSkill(FigureRenderer figure, float delay, bool loop) : Component
{
    protected override void OnCreated() => figure.Figure.Completed += _ => figure.Visible = loop;

    protected override void OnEnabled()
    {
        figure.Visible = false;
        After(Wait.RealSeconds(delay), () => figure.Visible = figure.Figure.Restart("attack", loop));
    }
}
