/*
 * Cuts one element of an SVG out as a picture with tight bounds. Cut wraps a copy of the element
 * in a small document, records that, and draws the recording to an alpha bitmap to measure it. An
 * element that leaves no ink gives null, as a bare joint does.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Figures;

/// <summary>Makes a sprite of one element of an SVG, no larger than its ink.</summary>
static partial class PartCutter
{
    /// <summary>Clear pixels around the ink, so that a turned part has smooth edges.</summary>
    const int Margin = 4;

    public static bool IsDrawn(XElement element) =>
        element.Name.LocalName
            is "g"
                or "use"
                or "path"
                or "rect"
                or "circle"
                or "ellipse"
                or "line"
                or "polygon"
                or "polyline";

    public static Sprite? Cut(SvgFile file, XElement element, Vector2 pivot)
    {
        if (
            file.Record(Isolate(file.Root, element)) is not { } picture
            || InkOf(picture, file.Size) is not { IsEmpty: false } ink
        )
            return null;

        ink.Inflate(Margin, Margin);
        return new(file.Name, ink, pivot, () => picture);
    }

    /// <summary>The element inside empty copies of its ancestors, whose styles it inherits, with the definitions it uses.</summary>
    static XElement Isolate(XElement root, XElement element)
    {
        // Ancestors run from the nearest outwards, so each step wraps the last and the root ends
        // up outermost.
        var document = element
            .Ancestors()
            .Aggregate(new XElement(element), (inner, outer) => new XElement(outer.Name, outer.Attributes(), inner));

        var byId = root.Descendants().ToLookup(other => other.Attribute("id")?.Value);
        List<XElement> used = [element];
        // The list grows as it is walked, which follows references of references; Except stops
        // repeats and circles.
        for (var i = 0; i < used.Count; i++)
            used.AddRange([.. ReferencesOf(used[i]).SelectMany(id => byId[id]).Except(used)]);

        // One inside another used element is already copied along with it.
        var definitions = used.Skip(1).Where(other => !other.Ancestors().Any(used.Contains));
        document.AddFirst(new XElement(root.Name.Namespace + "defs", definitions));
        return document;
    }

    static IEnumerable<string> ReferencesOf(XElement element) =>
        element
            .DescendantsAndSelf()
            .Attributes()
            .SelectMany(attribute => Reference().Matches(attribute.Value))
            .Select(match => match.Groups[1].Value);

    static SKRectI InkOf(SKPicture picture, Vector2 size)
    {
        using var bitmap = new SKBitmap(
            (int)MathF.Ceiling(size.X),
            (int)MathF.Ceiling(size.Y),
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);

        var ink = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Rows may be padded, so only the width is searched.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left))
                continue;

            // Right and bottom are exclusive: ink from x 3 to 7 gives 3 and 8.
            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            // Joining the empty start would stretch the ink to the corner at 0, 0.
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }
        return ink;
    }

    /// <summary>
    /// Matches both #a and url(#a); a colour such as #fff matches too, but finds no element unless
    /// one has that id.
    /// </summary>
    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
