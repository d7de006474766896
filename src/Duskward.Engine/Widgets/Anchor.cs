namespace Duskward.Engine.Widgets;

/// <summary>Where a widget sits along one axis of its room. <c>Start</c> is the left or the top.</summary>
public enum Align
{
    /// <summary>Stretched, unless the widget has a size of its own or stands in a row: then centred.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Where a widget sits in its room. The <c>Edge</c> anchors stretch along that edge.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);
    public static Anchor BottomEdge => new(Align.Stretch, Align.End);

    // Nothing in the game uses these two: they complete the edges beside TopEdge and BottomEdge.
    public static Anchor Across => new(Align.Stretch, Align.Center);
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
}
