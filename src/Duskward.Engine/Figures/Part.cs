using System.Xml.Linq;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Figures;

/// <summary>One movable piece of a figure's drawing.</summary>
sealed class Part(string name, Vector2 pivot)
{
    readonly Lazy<Sprite?>? _sprite;

    public Part(SvgFile file, XElement element)
        : this(element.Attribute("id")?.Value ?? "", file.Point(element, "data-pivot") ?? default)
    {
        ParentName = element.Attribute("data-parent")?.Value ?? FigureModel.RootName;

        // Taken out of the picture, so that a clip can bring in a part that is hidden at rest.
        RestAlpha = (float?)element.Attribute("opacity") ?? 1;
        element.SetAttributeValue("opacity", null);
        _sprite = new(() => PartCutter.Cut(file, element, Pivot));
    }

    public string Name => name;
    public Vector2 Pivot => pivot;
    public string ParentName { get; } = "";
    public int Parent { get; set; }
    public float RestAlpha { get; } = 1;

    /// <summary>Cut out when it is first drawn; null for a part that is only a joint.</summary>
    public Sprite? Sprite => _sprite?.Value;
}
