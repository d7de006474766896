/*
 * Keeps a fixed set of star images, created once at scale zero, and throws them outwards on each
 * Burst. Their scale returns to zero at the end, so the same stars serve again.
 */
namespace Duskward.Client;

/// <summary>A handful of stars that fly out from its centre and die away.</summary>
public sealed class Sparkles : Widget
{
    const float Seconds = 0.7f;

    readonly Vector2 _reach;

    public Sparkles(int count, Vector2 reach, float starSize = 34)
    {
        _reach = reach;
        this.Sized(0).Untouchable();
        for (int i = 0; i < count; i++)
            AddChild(Kit.Icon("ui_sparkle", starSize).At(Anchor.Center)).Scale = Vector2.Zero;
    }

    public void Burst(Color color)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            var star = (Image)Children[i];
            // Each star gets its own slice of the circle, 60 degrees for six stars, plus a random
            // shift.
            var (sin, cos) = MathF.SinCos((i + Chance.Looks.Value()) * MathF.Tau / Children.Count);
            var end = new Vector2(cos, sin) * _reach * Chance.Looks.Range(0.75f, 1.05f);
            // Tweens of an earlier burst would otherwise fight the new start values.
            star.KillTweens();
            (star.Color, star.Position) = (Color.Lerp(color, Color.White, 0.4f), end * 0.45f);
            star.Scale = new(Chance.Looks.Range(0.6f, 1.2f));
            star.TweenPosition(end, Seconds).Ease(Ease.OutCubic).RealTime();
            star.TweenScale(0, Seconds).Ease(Ease.InCubic).RealTime();
        }
    }
}
