namespace Duskward.Engine.Drawing;

/// <summary>The world's layers, back to front.</summary>
public enum WorldLayer
{
    Ground,
    GroundEffects,
    Shadows,
    Actors,
    Effects,

    /// <summary>Scenery in front of the actors.</summary>
    Canopy,

    /// <summary>Bars, bubbles and numbers.</summary>
    Overlays,
}
