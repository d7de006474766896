using System.Collections.Concurrent;
using SkiaSharp;

namespace Duskward.Client;

/// <summary>The colours of a raised button.</summary>
public sealed record ButtonKind(Shade Face, Color Lip, Color Text, float Gleam = 0.45f)
{
    public const float LipHeight = 6;
    public const float PressDrop = 4;

    /// <summary>Spend or claim: the main action.</summary>
    public static readonly ButtonKind Gold = new(Theme.GoldShade, Color.Rgb(0xA85A16), Theme.OnGold);

    /// <summary>A neutral action; the selected tab.</summary>
    public static readonly ButtonKind Blue = new(Theme.BlueShade, Color.Rgb(0x2A2882), Color.White);

    /// <summary>Merge, add, switched on.</summary>
    public static readonly ButtonKind Green = new(Theme.GreenShade, Color.Rgb(0x105430), Color.White);

    /// <summary>Give up, reset, delete.</summary>
    public static readonly ButtonKind Red = new(new(0xF0605E, 0xC93245), Color.Rgb(0x7A1A30), Color.White);

    /// <summary>Close, fold, menu.</summary>
    public static readonly ButtonKind Dark = new(new(0x403B84, 0x2E2A66), Color.Rgb(0x1B1840), Theme.Cream, 0.14f);

    /// <summary>How any kind looks while it cannot be used.</summary>
    public static readonly ButtonKind Off = new(new(0x413D68, 0x37335A), Color.Rgb(0x242040), Theme.Disabled, 0);

    /// <summary>
    /// One skin for each radius and press, made once, so that the painter bakes each and painting makes nothing. The
    /// kinds are shared by every game in the process, and games run side by side in tests and tools, so the cache
    /// takes concurrent callers; a skin holds nothing but its radius and press.
    /// </summary>
    readonly ConcurrentDictionary<(float Radius, bool Pressed), Skin> _skins = new();

    public void Paint(Painter painter, SKRect area, float radius, bool pressed = false)
    {
        if (!_skins.TryGetValue((radius, pressed), out var skin))
            skin = _skins.GetOrAdd((radius, pressed), SkinOf(radius, pressed));
        painter.DrawBaked(skin, area);
    }

    public bool Equals(ButtonKind? other) =>
        other is not null && (Face, Lip, Text, Gleam) == (other.Face, other.Lip, other.Text, other.Gleam);

    public override int GetHashCode() => HashCode.Combine(Face, Lip, Text, Gleam);

    // Apart from Paint, since a method whose lambda takes its arguments makes their closure on every call.
    Skin SkinOf(float radius, bool pressed) => (painter, area) => PaintFresh(painter, area, radius, pressed);

    void PaintFresh(Painter painter, SKRect area, float radius, bool pressed)
    {
        var body = area with { Top = area.Top + (pressed ? PressDrop : 0) };
        var face = body with { Bottom = body.Top + area.Height - LipHeight };
        painter.Plate(body.Grown(2), radius + 2, Theme.Ink);
        painter.Plate(body with { Top = face.MidY - radius }, radius, Lip);
        painter.Plate(face, radius, Face);
        float inset = radius * 0.7f;
        painter.Plate(
            SKRect.Create(face.Left + inset, face.Top + 2, face.Width - 2 * inset, 3),
            Skins.Round,
            Color.White.WithAlpha(Gleam)
        );
    }
}
