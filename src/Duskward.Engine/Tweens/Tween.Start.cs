using Duskward.Engine.Drawing;

namespace Duskward.Engine.Tweens;

public readonly partial record struct Tween
{
    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        Between(Channel.Number, set, new(from), new(to), seconds);

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(Channel.Point, set, from.AsVector4(), to.AsVector4(), seconds);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) =>
        Between(Channel.Shade, set, Channel.Pack(from), Channel.Pack(to), seconds);

    /// <summary>Changes nothing: a pause in a sequence, or a timer that outlives its node's deactivation.</summary>
    public static Tween Pause(float seconds) => new(Scheduler.Start(null, null, default, seconds));

    internal static Tween Of(object target, Channel channel, Vector4 to, float seconds) =>
        new(Scheduler.Start(target, channel, to, seconds));

    /// <summary>A punch or shake. One that is under way gives way first, or its swing would become the new rest.</summary>
    internal static Tween Around(
        object target,
        Channel channel,
        TweenPath path,
        Vector4 strength,
        float seconds,
        float swings
    )
    {
        Scheduler.KillSwings(target, channel);
        var state = Scheduler.Start(target, channel, strength, seconds);
        (state.Path, state.Swings, state.Ease) = (path, swings, Tweens.Ease.Linear);
        return new(state);
    }

    static Tween Between(Channel channel, object setter, Vector4 from, Vector4 to, float seconds)
    {
        var state = Scheduler.Start(setter, channel, to, seconds);
        state.From = from;
        return new(state);
    }
}
