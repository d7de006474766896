using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>The working tools and caches that all texts of one game share.</summary>
sealed class Typesetter
{
    readonly Dictionary<Face, SKFont> _fonts = [];

    public static Typesetter Current => Runtime.Get<Typesetter>();

    public MarkupReader Reader { get; } = new();

    public List<Line> ScratchLines { get; } = [];

    public SKTextBlobBuilder Blobs => field ??= new();

    public NativeCache<GlyphStamp.Key, GlyphStamp> Stamps { get; } = new(key => new(key));

    /// <summary>A shared font: use it before asking for another size.</summary>
    public SKFont FontOf(Face face, float size)
    {
        if (!_fonts.TryGetValue(face, out var font))
            _fonts[face] = font = face.CreateFont(size);
        font.Size = size;
        return font;
    }
}
