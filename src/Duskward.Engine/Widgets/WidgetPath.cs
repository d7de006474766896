namespace Duskward.Engine.Widgets;

/// <summary>Finds widgets by paths of names.</summary>
/// <remarks>
/// The names of a path need not be direct children of one another: a match may skip named nodes between them. Of all
/// matches a shown one wins over a hidden one, then the one that skips fewest names, then the one on the frontmost
/// layer, then the first in the tree. Tests and tools ask this many times a frame, so the walk allocates nothing.
/// </remarks>
static class WidgetPath
{
    public static Widget? Find(IEnumerable<Node> roots, string path)
    {
        string[] names = path.Split('/');
        Best best = default;
        foreach (var root in roots)
            Walk(root, names, matched: 0, skipped: 0, ref best);
        return best.Widget;
    }

    static void Walk(Node node, string[] names, int matched, int skipped, ref Best best)
    {
        bool fits = node.Name == names[matched];
        bool isLast = matched == names.Length - 1;
        if (fits && isLast && node is Widget widget)
            best.Offer(widget, skipped);

        if (fits && !isLast)
            matched++;
        else if (matched > 0 && node.Name != "")
            skipped++;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], names, matched, skipped, ref best);
    }

    struct Best
    {
        public Widget? Widget;
        bool _isShown;
        int _skipped;
        int? _order;

        public void Offer(Widget widget, int skipped)
        {
            bool isShown = widget.IsShown;
            if (Widget is not null && !(isShown && !_isShown))
            {
                if (isShown != _isShown || skipped > _skipped)
                    return;
                if (skipped == _skipped && !IsFurtherFront(Layer.Of(widget)?.Order, _order))
                    return;
            }
            (Widget, _isShown, _skipped, _order) = (widget, isShown, skipped, Layer.Of(widget)?.Order);
        }

        /// <summary>Whether one layer order sorts before another, nearest first; no layer sorts last.</summary>
        static bool IsFurtherFront(int? order, int? than) => order is { } o && (than is not { } t || o > t);
    }
}
