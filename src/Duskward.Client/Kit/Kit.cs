// The files of this folder stay in the root namespace: a namespace called Kit would hide the class.
namespace Duskward.Client;

/// <summary>The pieces that screens are made of. Whatever takes a text key follows a change of language by itself.</summary>
public static partial class Kit
{
    public static Row Row(params ReadOnlySpan<Widget> children) => new(Theme.Gap, children);

    public static Row Row(float gap, params ReadOnlySpan<Widget> children) => new(gap, children);

    public static Column Column(params ReadOnlySpan<Widget> children) => new(Theme.Gap, children);

    public static Column Column(float gap, params ReadOnlySpan<Widget> children) => new(gap, children);

    public static Grid Grid(int columns, params ReadOnlySpan<Widget> children) => new(columns, Theme.Gap, children);

    /// <summary>Children over each other, such as the pages of a tab bar.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget> children) => new(children);

    /// <summary>Children side by side, equally wide: a dialog's buttons.</summary>
    public static Row Even(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            child.Grow();
        return Row(Theme.Padding, children);
    }

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Divider() => new Widget().Tall(2).Skinned(Skins.Flat(Theme.Line.Faded(0.6f), 1));

    public static Column Card(params ReadOnlySpan<Widget> children) =>
        Column(children).Padded(Theme.Padding).Skinned(Skins.Card).Solid();

    public static Column Well(params ReadOnlySpan<Widget> children) =>
        Column(children).Padded(Theme.Padding).Skinned(Skins.Well);

    /// <summary>Scrolls its content up and down. Let it grow, or give it a height.</summary>
    public static ScrollArea Scroll(Widget content) =>
        new ScrollArea(Axis.Vertical, content) { ThumbColor = Theme.Line }.IntoMargin();

    /// <summary>A recycling list of rows, growing to fill its column.</summary>
    public static ListView<TItem, TView> List<TItem, TView>(
        float rowHeight,
        Func<TView> create,
        Action<TView, TItem> bind
    )
        where TView : Widget => List(_ => rowHeight, create, bind);

    /// <summary>The same, for rows whose heights differ.</summary>
    public static ListView<TItem, TView> List<TItem, TView>(
        Func<TItem, float> heightOf,
        Func<TView> create,
        Action<TView, TItem> bind
    )
        where TView : Widget =>
        new ListView<TItem, TView>(create, bind)
        {
            LengthOf = heightOf,
            Gap = Theme.Gap,
            ThumbColor = Theme.Line,
        }
            .IntoMargin()
            .Named("list")
            .Grow();

    /// <summary>A recycling grid of cells in a well, growing to fill its column.</summary>
    public static ListView<TItem, TView> CellGrid<TItem, TView>(
        int columns,
        float cellHeight,
        Func<TView> create,
        Action<TView, TItem> bind
    )
        where TView : Widget =>
        new ListView<TItem, TView>(create, bind)
        {
            LengthOf = _ => cellHeight,
            Columns = columns,
            Gap = Theme.Gap,
            ThumbColor = Theme.Line,
        }
            .Padded(14)
            .Skinned(Skins.Well)
            .Named("grid")
            .Grow();

    /// <summary>Reaches into the page's margin, so that the thumb runs beside the rows and their dots are not cut.</summary>
    static T IntoMargin<T>(this T scroll)
        where T : ScrollArea =>
        scroll.Padded(Theme.Gap, Theme.SmallGap).Margined(-Theme.Gap, -Theme.SmallGap, -Theme.Gap);
}
