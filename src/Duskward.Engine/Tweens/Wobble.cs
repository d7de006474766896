namespace Duskward.Engine.Tweens;

/// <summary>An irregular swing for shakes. It draws on no random source, so a shake cannot disturb a seeded run.</summary>
static class Wobble
{
    /// <summary>Within ±1 on both axes, starting at rest, with about one swing per unit of phase.</summary>
    public static Vector2 At(float phase) => new(Swing(phase), Swing(phase * -1.31f));

    static float Swing(float phase) => 0.7f * float.SinPi(2 * phase) + 0.3f * float.SinPi(3.46f * phase);
}
