using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Keeps the colour filter of each sprite style, so that drawing makes none.</summary>
sealed class ColorFilters
{
    const int FlashSteps = 16;
    const int Columns = 5;

    static ReadOnlySpan<float> Luminance => [0.2126f, 0.7152f, 0.0722f];

    readonly NativeCache<FilterKey, SKColorFilter> _filters = new(Create);

    /// <summary>Null for a style that changes no colour. Alpha is left to the paint.</summary>
    public SKColorFilter? For(in SpriteStyle style) => For(KeyOf(style));

    public SKColorFilter? For(FilterKey key) => key.IsPlain ? null : _filters[key];

    /// <summary>What tells one style's colours from another's: styles of one key look the same.</summary>
    public static FilterKey KeyOf(in SpriteStyle style)
    {
        SKColor tint = style.Tint.WithAlpha(1);
        return new((uint)tint, style.Grey, (int)MathF.Round(Math.Clamp(style.Flash, 0, 1) * FlashSteps));
    }

    static SKColorFilter Create(FilterKey key)
    {
        var tint = Color.Rgb(key.Tint);
        var flash = (float)key.Flash / FlashSteps;
        ReadOnlySpan<float> gains = [tint.R, tint.G, tint.B];
        Span<float> matrix = stackalloc float[4 * Columns];
        for (var row = 0; row < gains.Length; row++)
        {
            for (var column = 0; column < gains.Length; column++)
            {
                var own = row == column ? 1 : 0;
                matrix[row * Columns + column] = (key.Grey ? Luminance[column] : own) * (1 - flash) * gains[row];
            }
            matrix[row * Columns + 4] = flash * gains[row];
        }
        matrix[3 * Columns + 3] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

/// <summary>A sprite style's colours, as its filter makes them: the opaque tint, grey or not, and the steps of flash.</summary>
readonly record struct FilterKey(uint Tint, bool Grey, int Flash)
{
    public static readonly FilterKey Plain = new((uint)SKColors.White, false, 0);

    public bool IsPlain => Tint == (uint)SKColors.White && !Grey && Flash == 0;
}
