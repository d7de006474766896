using Duskward.Engine.Drawing;

namespace Duskward.Engine.Tweens;

/// <summary>
/// Tweens of nodes and colours. They allocate nothing, die with their target, and set out from the value it has when
/// their delay is over.
/// </summary>
public static class TweenExtensions
{
    const float ShakesPerSecond = 14;

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, Channel.Position, to.AsVector4(), seconds);

    // Nothing in the game calls this: the tweens cover every transform value.

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, Channel.Scale, to.AsVector4(), seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.Of(node, Channel.Rotation, new(degrees), seconds);

    public static Tween TweenColor(this ITinted target, Color to, float seconds) =>
        Tween.Of(target, Channel.Tint, Channel.Pack(to), seconds);

    public static Tween TweenAlpha(this ITinted target, float to, float seconds) =>
        Tween.Of(target, Channel.Alpha, new(to), seconds);

    /// <summary>Swells by <paramref name="strength"/>, then swings back to rest.</summary>
    public static Tween PunchScale(this Node node, float strength, float seconds, int swings = 2) =>
        Tween.Around(node, Channel.Scale, TweenPath.Punch, new(strength), seconds, swings);

    public static Tween PunchPosition(this Node node, Vector2 strength, float seconds, int swings = 2) =>
        Tween.Around(node, Channel.Position, TweenPath.Punch, strength.AsVector4(), seconds, swings);

    // Nothing in the game calls this: the tweens punch every transform value.

    /// <summary>Trembles by up to <paramref name="strength"/> on each axis, dying down to rest.</summary>
    public static Tween ShakePosition(this Node node, Vector2 strength, float seconds) =>
        Tween.Around(node, Channel.Position, TweenPath.Shake, strength.AsVector4(), seconds, seconds * ShakesPerSecond);

    public static void KillTweens(this Node node) => Tween.KillAll(node);
}
