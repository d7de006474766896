/*
 * Computes and draws a particle directly from its seed and age, with no simulation carried from
 * frame to frame. Draw takes its random numbers from Roll in a fixed order, derives position,
 * velocity, size, turn, fade and colour, then leaves the picture to DrawShape in a space where the
 * particle's radius is 1. Adding, removing or reordering a Roll changes the values of those after
 * it, and a second Draw on the same value would go on from the advanced counter.
 */
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Particles;

/// <summary>One particle at one age. Everything random about it is unrolled from its seed, the same each time.</summary>
struct Particle(ParticleEffect effect, int seed, float age)
{
    /// <summary>Each colour needs a shader or a filter, so a life passes through only so many.</summary>
    const int ColorSteps = 8;
    const float DotCore = 0.25f;
    const float SparkThickness = 0.2f;

    static readonly Mask Star = Mask.Of(
        SKPath.ParseSvgPathData("M1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Q.14 -.14 1 0Z")
    );
    /// <summary>
    /// The rounded end lies at +x and the point at -x, so a turn by the velocity's angle makes the
    /// rounded end lead.
    /// </summary>
    static readonly Mask Sliver = Mask.Of(SKPath.ParseSvgPathData("M1 0Q.8 1 .4 1L-1 0L.4 -1Q.8 -1 1 0Z"));
    static readonly Mask Chip = Mask.Of(SKPath.ParseSvgPathData("M1 .2L.3 .8L-.9 .5L-.7 -.6L.5 -.7Z"));

    /// <summary>
    /// The multiplier is odd, so different seeds give different starting counters.
    /// </summary>
    uint _state = (uint)seed * 0x85EB_CA6B;

    public void Draw(Painter painter, in Matrix3x2 place, Sprite? sprite, Color tint)
    {
        var life = age / effect.Lifetime.At(Roll());
        // Written as a negated test so that NaN, from age 0 over lifetime 0, also draws nothing.
        if (life is not < 1)
            return;

        // The square root spreads births evenly over the area: a roll of 0.25 lands at half the
        // radius, and the inner half holds a quarter of the surface.
        var start = Heading(Roll() * 360) * MathF.Sqrt(Roll()) * effect.Area;
        var launch = Heading(effect.Direction.At(Roll())) * effect.Speed.At(Roll());
        var slowing = MathF.Exp(-effect.Drag * age);
        // The integral of the decaying speed: drag 2 at age 0.5 gives (1 - 0.368) / 2 = 0.316.
        // Without drag that would be 0 / 0, so the age itself serves.
        var travel = effect.Drag > 0 ? (1 - slowing) / effect.Drag : age;
        // Gravity is added after the transform, so turning or scaling the place does not affect
        // it, and drag does not slow it.
        var position = Vector2.Transform(start + launch * travel, place) + effect.Gravity * age * age / 2;
        var velocity = Vector2.TransformNormal(launch * slowing, place) + effect.Gravity * age;
        // The root of the determinant is the mean scale, 4 for a scale of 2 by 8; the absolute
        // value allows for mirroring.
        var radius =
            effect.Size.At(Roll())
            * float.Lerp(1, effect.EndScale, life)
            / 2
            * MathF.Sqrt(MathF.Abs(place.GetDeterminant()));

        painter.Save();
        painter.Translate(position);
        if (effect.Shape == ParticleShape.Spark)
            painter.Rotate(float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)));
        else if (effect.Spin != default)
            painter.Rotate(Roll() * 360 + effect.Spin.At(Roll()) * age);
        painter.Scale(radius, radius);
        painter.Fade(Ramp(life, effect.FadeIn) * Ramp(1 - life, effect.FadeOut));
        var color = Color.Lerp(
            effect.Color,
            effect.EndColor ?? effect.Color,
            MathF.Round(life * ColorSteps) / ColorSteps
        );
        DrawShape(painter, sprite, color * tint);
        painter.Restore();
    }

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// A length of 0 gives 1 without dividing, as the value is not below 0 here.
    /// </summary>
    static float Ramp(float value, float length) => value < length ? value / length : 1;

    /// <summary>Draws within the circle of radius 1.</summary>
    readonly void DrawShape(Painter painter, Sprite? sprite, Color color)
    {
        if (sprite is not null)
        {
            painter.UsePixels(sprite.Size.X / 2);
            painter.Draw(sprite, new SpriteStyle(color) { Additive = effect.Additive });
            return;
        }

        switch (effect.Shape)
        {
            case ParticleShape.Dot:
                painter.DrawGlow(default, Vector2.One, color, DotCore, effect.Additive);
                break;
            case ParticleShape.Spark:
                // Applied after the turn in Draw, so it thins the spark across its flight.
                painter.Scale(1, SparkThickness);
                painter.DrawMask(Sliver, color, effect.Additive);
                break;
            default:
                painter.DrawMask(effect.Shape == ParticleShape.Star ? Star : Chip, color, effect.Additive);
                break;
        }
    }

    /// <summary>The next number from 0 up to 1: a counter put through an integer hash.</summary>
    float Roll()
    {
        var bits = _state += 0x9E37_79B9;
        bits = (bits ^ bits >> 16) * 0x7FEB_352D;
        bits = (bits ^ bits >> 15) * 0x846C_A68B;
        // Keeps 24 bits, which a float holds exactly, so the result cannot round up to 1.
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
