namespace Duskward.Engine.Drawing;

/// <summary>How a picture is coloured: greyed, then flashed, then tinted. The default draws it as it is.</summary>
public readonly record struct SpriteStyle
{
    readonly Color? _tint;

    public SpriteStyle(Color tint) => _tint = tint;

    /// <summary>Multiplies the picture's colours and its alpha.</summary>
    public Color Tint
    {
        get => _tint ?? Color.White;
        init => _tint = value;
    }

    public bool Grey { get; init; }

    /// <summary>How far the picture is turned to white, from 0 to 1.</summary>
    public float Flash { get; init; }

    /// <summary>Adds its light to what lies behind, as fire and lightning do.</summary>
    public bool Additive { get; init; }

    /// <summary>Only the picture's shape, in one colour.</summary>
    public static SpriteStyle Silhouette(Color color) => new(color) { Flash = 1 };
}
