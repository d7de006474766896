using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Duskward.Engine.Drawing;

/// <summary>An SVG of the content, read only as far as its XML, which is all that an undrawn game needs.</summary>
sealed class SvgFile
{
    readonly Vector2 _viewOrigin;
    readonly Vector2 _viewScale;

    SvgFile(string name, XElement root)
    {
        Name = name;
        Root = root;
        var box = Numbers(root, "viewBox", 4);
        Size = new(
            Length("width") ?? box?[2] ?? throw new FormatException("it has no width"),
            Length("height") ?? box?[3] ?? throw new FormatException("it has no height")
        );
        if (Size is not { X: > 0, Y: > 0 })
            throw new FormatException("its size is empty");

        _viewOrigin = box is null ? default : new(box[0], box[1]);
        _viewScale = box is null ? Vector2.One : Size / new Vector2(box[2], box[3]);
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
    }

    public string Name { get; }
    public XElement Root { get; }
    public Vector2 Size { get; }

    /// <summary>Null for an unknown key; throws for a malformed file.</summary>
    public static SvgFile? Read(string key) =>
        Content.ReadText(key, ".svg") is { } text ? new($"{key}.svg", XElement.Parse(text)) : null;

    /// <summary>An "x y" attribute, in pixels from the picture's top left corner.</summary>
    public Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is [var x, var y] ? (new Vector2(x, y) - _viewOrigin) * _viewScale : null;

    /// <summary>Records the drawing commands of this file, or of a document cut out of it.</summary>
    public SKPicture? Record(XElement document)
    {
        try
        {
            // Not disposed: that would dispose of the picture too.
            return SKSvg.CreateFromSvg(document.ToString(SaveOptions.DisableFormatting)).Picture
                ?? throw new FormatException("it holds no picture");
        }
        catch (Exception error)
        {
            Log.Error($"{Name} cannot be drawn: {error.Message}");
            return null;
        }
    }

    float? Length(string attribute) =>
        float.TryParse(Root.Attribute(attribute)?.Value.Replace("px", ""), CultureInfo.InvariantCulture, out var length)
            ? length
            : null;

    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (
            element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            is not { } words
        )
            return null;

        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs {count} numbers");
    }
}
