namespace Duskward.Client.Quests;

/// <summary>Which side of its target the hand stands on. On the right it is mirrored, its finger pointing right.</summary>
public enum PointDirectionX
{
    Left,
    Right,
}

/// <summary>Kept with the target; the hand is placed alike for both.</summary>
public enum PointDirectionY
{
    Up,
    Down,
}

/// <summary>Where the hand's fingertip goes, beside the middle of its target.</summary>
public static class PointerPlacement
{
    /// <summary>The size that the offsets were chosen at.</summary>
    public static readonly Vector2 Reference = new(720, 1280);

    /// <summary>
    /// The offset is in reference pixels and is scaled to the window, then the point is brought back to the canvas.
    /// On the right side it is added, on the left subtracted, so that a negative x always leans into the target.
    /// </summary>
    public static Vector2 Place(Vector2 target, Vector2 offset, PointDirectionX side, Letterbox window)
    {
        var onWindow = window.ToWindow(target);
        float across = offset.X / Reference.X * window.Area.Width;
        float up = offset.Y / Reference.Y * window.Area.Height;
        onWindow.X += side == PointDirectionX.Right ? across : -across;
        onWindow.Y -= up; // Window pixels run down.
        return window.ToCanvas(onWindow);
    }

    /// <summary>
    /// What the offset is taken from: the target's middle, or from below one of its lower corners, the left one on the
    /// right side, where the hand reaches up from the lower left, and the right one on the left side.
    /// </summary>
    public static Vector2 Aim(CanvasRect target, PointDirectionX side, bool fromBelow) =>
        !fromBelow ? target.Center
        : side == PointDirectionX.Right ? target.Min
        : new(target.Max.X, target.Min.Y);

    /// <summary>The pointer's own scale: mirrored on the right, and upside down from below, which turns its bob down too.</summary>
    public static Vector2 ScaleFor(PointDirectionX side, bool fromBelow = false) =>
        new(side == PointDirectionX.Right ? -1 : 1, fromBelow ? -1 : 1);
}
