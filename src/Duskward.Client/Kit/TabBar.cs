using SkiaSharp;

namespace Duskward.Client;

/// <summary>Tabs in a well, each as wide as its label plus an equal part of what is left. They are named 0, 1, 2...</summary>
public sealed class TabBar : Tabs
{
    readonly TextStyle _style;

    public TabBar(TextStyle style, float height)
    {
        _style = style;
        this.Tall(height).Padded(Theme.SmallGap).Skinned(Skins.Well).Solid();
    }

    /// <summary>Whether thin lines stand between unselected tabs.</summary>
    public bool IsDivided { get; init; }

    public TabButton this[int index] => (TabButton)Children[index];

    /// <summary>Adds a tab whose page is told, on every selection, whether it is the one.</summary>
    public TabBar Tab(string key, Action<bool>? page = null)
    {
        AddTab(page).Label.SetKey(key);
        return this;
    }

    /// <summary>Adds a tab that shows its page; the pages of other tabs go on running unseen.</summary>
    public TabBar Tab(string key, Widget page)
    {
        page.Visible = false;
        return Tab(key, selected => page.Visible = selected);
    }

    /// <summary>Adds a tab whose label is left to the caller.</summary>
    public TabButton AddTab(Action<bool>? page = null) => AddTab(new TabButton(_style).Named($"{Count}"), page);

    public TabBar OnSelect(Action<int> selected)
    {
        Selected += selected;
        return this;
    }

    protected override void ArrangeContent(SKRect room)
    {
        (float wanted, int count) = (0, 0);
        for (int i = 0; i < Count; i++)
            if (InFlow(i) is { } tab)
                (wanted, count) = (wanted + tab.Measure(room.Width).X, count + 1);

        float x = room.Left;
        for (int i = 0; i < Count; i++)
            if (InFlow(i) is { } tab)
            {
                float width = tab.Measure(room.Width).X;
                width = wanted > room.Width ? width * room.Width / wanted : width + (room.Width - wanted) / count;
                tab.Place(room with { Left = x, Right = x + width });
                x += width;
            }
    }

    protected override void PaintOver(Painter painter)
    {
        float x = Padding.Left;
        TabButton? previous = null;
        for (int i = 0; i < Count && IsDivided; i++)
            if (InFlow(i) is TabButton tab)
            {
                if (previous is { IsOn: false } && !tab.IsOn)
                    painter.Plate(SKRect.Create(x - 1, Size.Y * 0.28f, 2, Size.Y * 0.44f), 1, Theme.Line.Faded(0.7f));
                (previous, x) = (tab, x + tab.Size.X);
            }
    }
}
