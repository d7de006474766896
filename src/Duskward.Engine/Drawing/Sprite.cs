using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>A picture from an SVG file. Nothing is rendered until a <see cref="Painter"/> first draws it.</summary>
public sealed class Sprite : IAsset<Sprite>
{
    readonly Lazy<SKPicture?> _picture;

    internal Sprite(string key, SKRect area, Vector2 pivot, Func<SKPicture?> record)
    {
        Key = key;
        Origin = new(area.Left, area.Top);
        Size = new(area.Width, area.Height);
        Pivot = pivot - Origin;
        _picture = new(record);
    }

    public string Key { get; }

    /// <summary>In the SVG's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The root's <c>data-pivot</c> or <c>data-foot</c>, else the centre; from the top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The rectangle it covers, y down, when its pivot is on the origin.</summary>
    public SKRect Bounds => SKRect.Create(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    /// <summary>Where the sprite's corner lies in its picture.</summary>
    internal Vector2 Origin { get; }

    internal SKPicture? Picture => _picture.Value;

    /// <summary>A missing or malformed file is logged once and gives null.</summary>
    public static Sprite? Find(string key) => Asset.Get<Sprite>(key);

    /// <summary>For pictures that may rightly be absent: asking logs nothing.</summary>
    public static bool Exists(string key) => Content.Find(key, ".svg") is not null;

    static Sprite? IAsset<Sprite>.Read(string key)
    {
        if (SvgFile.Read(key) is not { } file)
            return null;

        var pivot = file.Point(file.Root, "data-pivot") ?? file.Point(file.Root, "data-foot") ?? file.Size / 2;
        return new(key, SKRect.Create(file.Size.X, file.Size.Y), pivot, () => file.Record(file.Root));
    }

    /// <summary>The largest rectangle of the sprite's proportions in the middle of a box.</summary>
    public SKRect FitInto(SKRect box) => box.AspectFit(new SKSize(Size.X, Size.Y));
}
