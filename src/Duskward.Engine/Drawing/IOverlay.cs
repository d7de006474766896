namespace Duskward.Engine.Drawing;

/// <summary>What is drawn over the world: the interface.</summary>
public interface IOverlay
{
    /// <summary>How far up the canvas nothing of the world shows through, so that it need not be drawn there.</summary>
    float CoveredHeight => 0;

    /// <summary>Draws in canvas pixels, y down from the top left corner.</summary>
    void Draw(Painter painter);

    /// <summary>
    /// Draws only what lies in the foot of <see cref="CoveredHeight"/>, or only what lies above it: together, what
    /// <see cref="Draw(Painter)"/> draws.
    /// </summary>
    void Draw(Painter painter, bool foot);
}
