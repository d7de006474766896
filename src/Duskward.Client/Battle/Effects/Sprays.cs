/*
 * Builds descriptions of particles and plays nothing itself: every call returns a new
 * ParticleEffect for the caller to use or vary. Sparks, rubble and smoke are bursts of a given
 * count, while motes come at a steady rate. Sparks take their size from their speed, so at speed
 * 30 they fly at 15 to 30 and measure 1 to 1.875.
 */
using Duskward.Engine.Particles;

namespace Duskward.Client.Battle.Effects;

/// <summary>The kinds of particle that effects share; vary one with <c>with</c>.</summary>
public static class Sprays
{
    /// <summary>Slivers that fly out fast from a blow.</summary>
    public static ParticleEffect Sparks(Color color, int count, float speed) =>
        new()
        {
            Burst = count,
            Shape = ParticleShape.Spark,
            Speed = (speed / 2, speed),
            Drag = 5,
            Size = (speed / 30, speed / 16),
            EndScale = 0.3f,
            Lifetime = (0.2f, 0.45f),
            Color = Color.White,
            EndColor = color,
            Additive = true,
        };

    /// <summary>Twinkles that drift up from a patch of ground.</summary>
    public static ParticleEffect Motes(Color color, float rate, float radius) =>
        new()
        {
            Rate = rate,
            Shape = ParticleShape.Star,
            Area = Brush.Flat(radius),
            Direction = (80, 100),
            Speed = (1, 3.5f),
            Size = (0.18f, 0.42f),
            EndScale = 0.2f,
            Lifetime = (0.4f, 0.8f),
            FadeIn = 0.15f,
            Color = Palette.Pale,
            EndColor = color,
            Additive = true,
        };

    /// <summary>Stones that are thrown up and fall back.</summary>
    public static ParticleEffect Rubble(int count) =>
        new()
        {
            Burst = count,
            Shape = ParticleShape.Chip,
            Area = Brush.Flat(0.6f),
            Direction = (35, 145),
            Speed = (4, 9),
            Gravity = new(0, -22),
            Size = (0.14f, 0.34f),
            Spin = (-500, 500),
            Lifetime = (0.45f, 0.7f),
            FadeOut = 0.2f,
            Color = Palette.Smoke,
            EndColor = Palette.Soot,
        };

    /// <summary>
    /// Everything spatial but the lift scales with the radius, so one recipe serves small and large
    /// clouds. At radius 2 the puffs start within 1.4, move at 2 to 4, measure 0.8 to 1.4 and end
    /// at 1.7 times that. Gravity is positive here, so smoke rises where rubble falls.
    /// </summary>
    public static ParticleEffect Smoke(int count, float radius) =>
        new()
        {
            Burst = count,
            Sprite = Art.Smoke,
            Area = Brush.Flat(radius * 0.7f),
            Direction = (10, 170),
            Speed = (radius, radius * 2),
            Drag = 3,
            Gravity = new(0, 1.5f),
            Size = (radius * 0.4f, radius * 0.7f),
            EndScale = 1.7f,
            Spin = (-60, 60),
            Lifetime = (0.5f, 0.9f),
            FadeIn = 0.2f,
            FadeOut = 0.7f,
            Color = Palette.Smoke.WithAlpha(0.7f),
        };
}
