namespace Duskward.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const int FormsPerCurve = 3;

    /// <summary>How far a change has come when the share <paramref name="time"/> of its time has passed.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);

        // Each curve is listed as In, Out, InOut; the last two are mirror images of the first.
        var form = (ease - Ease.InSine) % FormsPerCurve;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, time),
            1 => 1 - In(curve, 1 - time),
            _ => time < 0.5f ? In(curve, 2 * time) / 2 : 1 - In(curve, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease curve, float t) =>
        curve switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3),
            _ => 1 - Fall(1 - t),
        };

    /// <summary>A ball that drops and bounces three times, each time a quarter as high.</summary>
    static float Fall(float t)
    {
        var x = t * 2.75f;
        var (peakAt, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - peakAt) * (x - peakAt);
    }
}
