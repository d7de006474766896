namespace Duskward.Engine.Widgets;

/// <summary>Finds widgets by paths of names.</summary>
static class WidgetPath
{
    public static Widget? Find(IEnumerable<Node> roots, string path)
    {
        string[] names = path.Split('/');
        return roots
            .SelectMany(root => Matches(root, names, matched: 0, skipped: 0))
            .OrderByDescending(match => match.Widget.IsShown)
            .ThenBy(match => match.Skipped)
            .ThenByDescending(match => Layer.Of(match.Widget)?.Order)
            .Select(match => match.Widget)
            .FirstOrDefault();
    }

    static IEnumerable<(Widget Widget, int Skipped)> Matches(Node node, string[] names, int matched, int skipped)
    {
        bool fits = node.Name == names[matched];
        bool isLast = matched == names.Length - 1;
        if (fits && isLast && node is Widget widget)
            yield return (widget, skipped);

        if (fits && !isLast)
            matched++;
        else if (matched > 0 && node.Name != "")
            skipped++;
        foreach (var match in node.Children.SelectMany(child => Matches(child, names, matched, skipped)))
            yield return match;
    }
}
