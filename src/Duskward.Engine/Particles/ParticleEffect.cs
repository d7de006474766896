using Duskward.Engine.Drawing;

namespace Duskward.Engine.Particles;

/// <summary>What a particle without a sprite looks like.</summary>
public enum ParticleShape
{
    /// <summary>A soft round glow.</summary>
    Dot,

    /// <summary>A sliver that points the way it flies.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A hard-edged fleck, for rubble and confetti.</summary>
    Chip,
}

/// <summary>
/// Describes a spray of particles. Lengths are world units, or canvas pixels in the interface; y is up, and angles
/// are degrees counter-clockwise from the right.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Seconds from being played until anything appears.</summary>
    public float Delay { get; init; }

    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>The radii of the ellipse in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How fast the first speed dies away: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The width at the end, as a share of the width at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public ParticleShape Shape { get; init; }

    /// <summary>The key of a sprite to draw in place of <see cref="Shape"/>.</summary>
    public string? Sprite { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, as a trail does.</summary>
    public bool LeftBehind { get; init; }
}
