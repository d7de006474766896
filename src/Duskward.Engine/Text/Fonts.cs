/*
 * Resolves a code point and a weight to a glyph by asking ever wider sources, each opened only
 * once a character needs it. Inter is tried first, then the Korean face, then a system search
 * whose answer is remembered per code point. The faces stay in static fields shared by all
 * callers.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>Chooses the face for each character: the built-in Inter, then a Korean font, then any system font.</summary>
public static class Fonts
{
    const int HangulSample = '한';

    // Asking the system for any font with Hangul tends to give a monospace or Japanese face.
    static readonly string[] HangulFamilies =
    [
        "Malgun Gothic",
        "Apple SD Gothic Neo",
        "Noto Sans CJK KR",
        "Noto Sans KR",
        "NanumGothic",
    ];

    /// <summary>
    /// The order must follow the values of FontWeight, since Find casts the weight to an index.
    /// Heavy is 3 and is clamped to 2, so it gets the Bold face, which TextStyle.ThickeningAt then
    /// widens.
    /// </summary>
    static readonly Lazy<Face>[] Latin = [Inter("Medium"), Inter("SemiBold"), Inter("Bold")];
    static readonly Lazy<Face?> HangulMedium = new(() => FindHangul(SKFontStyle.Normal));
    static readonly Lazy<Face?> HangulBold = new(() => FindHangul(SKFontStyle.Bold));
    static readonly ConcurrentDictionary<int, Face?> LastResorts = new();

    /// <summary>Whether this computer can show Korean.</summary>
    public static bool HasHangul => HangulBold.Value is not null;

    internal static Glyph Find(int codePoint, FontWeight weight)
    {
        var latin = Latin[Math.Min((int)weight, Latin.Length - 1)].Value.Find(codePoint);
        if (!latin.IsMissing)
            return latin;
        var hangul = weight == FontWeight.Medium ? HangulMedium : HangulBold;
        if (hangul.Value?.Find(codePoint) is { IsMissing: false } korean)
            return korean;
        // A failed search is stored as null, so it is not repeated for later uses of the
        // character. Inter's missing glyph is then returned, which lets TextLayout.MissingGlyph
        // report it.
        return LastResorts.GetOrAdd(codePoint, Match)?.Find(codePoint) ?? latin;
    }

    static Lazy<Face> Inter(string weight) =>
        new(() =>
        {
            var typeface = InterPackage.Load($"Inter-{weight}.ttf");
            return new(typeface, new Kerning(typeface));
        });

    static Face? FindHangul(SKFontStyle style)
    {
        foreach (string family in HangulFamilies)
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            if (styles is not { Count: > 0 } || styles.CreateTypeface(style) is not { } typeface)
                continue;
            var face = new Face(typeface);
            // A family may be installed without Hangul, so it counts only if it really holds the
            // sample.
            if (!face.Find(HangulSample).IsMissing)
                return face;
        }
        return Match(HangulSample);
    }

    static Face? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? new(typeface) : null;
}
