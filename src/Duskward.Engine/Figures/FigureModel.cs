using System.Xml.Linq;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Figures;

/// <summary>
/// A cut-out drawing and its clips. The SVG's root has <c>data-foot</c> and <c>data-clips</c>; each movable part is a
/// group with an <c>id</c>, a <c>data-pivot</c> and perhaps a <c>data-parent</c>, back to front.
/// </summary>
public sealed class FigureModel : IAsset<FigureModel>
{
    /// <summary>Figures are drawn at twice the size they have on screen.</summary>
    public const float PixelsPerUnit = 160;

    /// <summary>What clips call the whole figure.</summary>
    internal const string RootName = "root";

    FigureModel(string key, SvgFile file)
    {
        Key = key;
        Size = file.Size;
        Foot = file.Point(file.Root, "data-foot") ?? new(Size.X / 2, Size.Y);
        Clips =
            (file.Root.Attribute("data-clips") is { } plan ? Asset.Get<ClipFile>(plan.Value)?.Clips : null)
            ?? new Dictionary<string, Clip>();
        Parts = [new Part(RootName, Foot), .. PiecesOf(file.Root).Select(piece => new Part(file, piece))];
        foreach (var part in Parts.Skip(1))
            part.Parent = IndexOf(part.ParentName) is >= 0 and var index
                ? index
                : throw new FormatException($"'{part.Name}' hangs on '{part.ParentName}', which is not a part");
        ParentsFirst = [.. Enumerable.Range(0, Parts.Length).OrderBy(DepthOf)];
    }

    public string Key { get; }

    /// <summary>In the SVG's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The ground point, from the SVG's top left corner.</summary>
    public Vector2 Foot { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>The root, then the rest back to front.</summary>
    internal Part[] Parts { get; }

    internal int[] ParentsFirst { get; }

    /// <summary>All the parts in one picture, made when the figure is first drawn.</summary>
    internal SpriteSheet Sheet => field ??= new(Key, Parts.Select(part => part.Sprite).OfType<Sprite>());

    /// <summary>A missing or malformed file is logged once and gives null.</summary>
    public static FigureModel? Find(string key) => Asset.Get<FigureModel>(key);

    static FigureModel? IAsset<FigureModel>.Read(string key) => SvgFile.Read(key) is { } file ? new(key, file) : null;

    public Clip? FindClip(string name) => Clips.GetValueOrDefault(name);

    internal int IndexOf(string partName)
    {
        for (var i = 0; i < Parts.Length; i++)
            if (Parts[i].Name == partName)
                return i;
        return -1;
    }

    /// <summary>The parts, and between them whatever else is drawn, which then stays fixed to the root.</summary>
    static IEnumerable<XElement> PiecesOf(XElement container) =>
        container
            .Elements()
            .Where(PartCutter.IsDrawn)
            .SelectMany(element =>
                !IsPart(element) && element.Descendants().Any(IsPart) ? PiecesOf(element) : [element]
            );

    static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    int DepthOf(int index)
    {
        var depth = 0;
        for (var part = index; part != 0; part = Parts[part].Parent)
            if (++depth > Parts.Length)
                throw new FormatException($"the parents of '{Parts[index].Name}' go round in a circle");
        return depth;
    }
}
