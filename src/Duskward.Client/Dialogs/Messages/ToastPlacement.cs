namespace Duskward.Client.Dialogs.Messages;

/// <summary>
/// Where a toast goes so that the window in front stays readable: off its panel, above or below it, and over a bar
/// when the window fills the page.
/// </summary>
static class ToastPlacement
{
    /// <summary>Between a toast moved off a window's panel and that panel, whose ribbon rises above its top edge.</summary>
    const float PanelClearance = 44;

    /// <summary>How often a toast that shows looks whether another window has come to the front.</summary>
    public const float LookAgainSeconds = 0.1f;

    /// <summary>Kept between a toast over the bottom bar and a panel that reaches down to the bar.</summary>
    const float BarClearance = 4;

    /// <summary>
    /// The height of a toast's middle over the middle of the canvas, for one meant at <paramref name="height"/>: where
    /// it was meant if it misses the front panel, else just above the panel, else just below it, else over a bar, and
    /// where it was meant if the panel leaves no room there either.
    /// </summary>
    /// <param name="overTopBar">Over the top bar rather than the bottom one, where the window fills the page.</param>
    public static float Height(float height, Layer toast, bool overTopBar = false)
    {
        if (FrontPanel(toast) is not { } panel)
            return height;
        float middle = Letterbox.CanvasHeight / 2;
        float half = Theme.ToastHeight / 2 + Theme.Gap;
        float meant = middle + height;
        if (meant - half > panel.Max.Y + PanelClearance || meant + half < panel.Min.Y)
            return height;
        float above = panel.Max.Y + PanelClearance + half;
        if (above + half <= Letterbox.CanvasHeight - Theme.TopBarHeight)
            return above - middle;
        float below = panel.Min.Y - half;
        if (below - half >= Theme.TabBarHeight)
            return below - middle;
        // A window that fills the page leaves the bars, whose buttons can wait while the toast shows.
        float room = Theme.ToastHeight + 2 * BarClearance;
        float top = Letterbox.CanvasHeight - panel.Max.Y;
        if (overTopBar && top >= room)
            return (panel.Max.Y + Letterbox.CanvasHeight) / 2 - middle;
        if (panel.Min.Y >= room)
            return panel.Min.Y / 2 - middle;
        return top >= room ? (panel.Max.Y + Letterbox.CanvasHeight) / 2 - middle : height;
    }

    /// <summary>The panel in front, to tell when a toast should look again.</summary>
    public static Widget? FrontBox(Layer toast)
    {
        var layers = Screen.Current.Layers;
        for (int index = layers.Count - 1; index >= 0; index--)
            if (layers[index] is var layer && MayHoldPanel(layer, toast))
                if (FirstShownFrame(layer) is { } frame)
                    return frame.Box;
        return null;
    }

    /// <summary>The first frame in the branch, in the order of <see cref="Node.Branch"/>, without building its list.</summary>
    static Frame? FirstShownFrame(Node node)
    {
        if (node is Frame { Box.IsShown: true } frame)
            return frame;
        var children = node.Children;
        for (int index = 0; index < children.Count; index++)
            if (FirstShownFrame(children[index]) is { } found)
                return found;
        return null;
    }

    /// <summary>From a run's result and the pages up to the popups and what stands over them, but the toast itself.</summary>
    static bool MayHoldPanel(Layer layer, Layer toast) =>
        layer != toast && layer is { IsShown: true, Order: >= Theme.Layers.Page - 1 and < Theme.Layers.Toast };

    /// <summary>The panel in front, where it comes to rest: one that is still sliding in is taken at its place.</summary>
    static CanvasRect? FrontPanel(Layer toast)
    {
        if (FrontBox(toast) is not { } box)
            return null;
        var rect = box.Rect;
        var slide = new Vector2(0, box.Position.Y);
        return new(rect.Min - slide, rect.Max - slide);
    }
}
