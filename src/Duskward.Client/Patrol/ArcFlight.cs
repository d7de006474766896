// This folder is the patrol, the tapping game beside the battle. Its pages keep the clicker names that the
// rest of the game calls them by.
namespace Duskward.Client.Patrol;

/// <summary>Flights along a bent path over the clicker's panel, for its loot and its missiles, on real time.</summary>
public static class ArcFlight
{
    const float Still = 0.00001f;

    /// <summary>
    /// Moves a widget from where it is to <paramref name="to"/> (offsets, y up) along a curve bent by
    /// <paramref name="bend"/> to one side or the other; <paramref name="along"/> maps the time's share to the share of
    /// the way. A turning widget points where it goes, its picture drawn pointing up.
    /// </summary>
    public static Tween Fly(Widget widget, Vector2 to, float bend, float seconds, Func<float, float> along, bool turns)
    {
        var from = widget.Position;
        var way = to - from;
        var normal = way.Length() <= Still ? Vector2.Zero : Vector2.Normalize(new Vector2(-way.Y, way.X));
        var control = (from + to) / 2 + normal * (Chance.Looks.Value() < 0.5f ? -bend : bend);
        var last = from;
        return Tween
            .To(
                0f,
                1f,
                seconds,
                share =>
                {
                    float u = along(share);
                    var at = (1 - u) * (1 - u) * from + 2 * u * (1 - u) * control + u * u * to;
                    var step = at - last;
                    if (turns)
                        widget.Rotation =
                            step.Length() <= Still ? 0 : float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) - 90;
                    (widget.Position, last) = (at, at);
                }
            )
            .Ease(Ease.Linear)
            .RealTime()
            .OnComplete(() => widget.Rotation = 0);
    }
}
