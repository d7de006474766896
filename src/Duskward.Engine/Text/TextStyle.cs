using Duskward.Engine.Drawing;

namespace Duskward.Engine.Text;

/// <summary>The look of a text before markup changes parts of it. Sizes are canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>The height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.727f;

    const float HeavyStroke = 0.035f;

    /// <summary>The colour at the baseline; when set, letters fade to it from <see cref="Color"/>.</summary>
    public Color? GradientTo { get; init; }

    /// <summary>The width of the stroke drawn behind the letters; half of it shows.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color, GradientTo = null };

    public TextStyle Outlined(float width, Color color) => this with { Outline = width, OutlineColor = color };

    internal float ThickeningAt(float size) => Weight == FontWeight.Heavy ? size * HeavyStroke : 0;
}
