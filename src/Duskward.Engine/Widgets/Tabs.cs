namespace Duskward.Engine.Widgets;

/// <summary>A row of tabs. Selecting one tells every tab's page whether it is the one, also on reselection.</summary>
public class Tabs(float gap = 0) : Row(gap)
{
    readonly ToggleGroup _group = new();
    readonly List<(Toggle Tab, Action<bool>? Page)> _tabs = [];

    /// <summary>Raised after the pages have been told.</summary>
    public event Action<int>? Selected;

    /// <summary>Asked before a click selects a tab; a locked tab answers false and explains itself.</summary>
    public Func<int, bool>? Allows { get; set; }

    /// <summary>The selected tab, or -1.</summary>
    public int Index { get; private set; } = -1;

    public int Count => _tabs.Count;

    public T AddTab<T>(T tab, Action<bool>? page = null)
        where T : Toggle
    {
        int index = Count;
        _tabs.Add((_group.Add(tab), page));
        tab.Clicked += () =>
        {
            Highlight(Index);
            if (Allows?.Invoke(index) != false)
                Select(index);
        };
        return AddChild(tab);
    }

    public void Select(int index)
    {
        Highlight(index);
        for (int i = 0; i < _tabs.Count; i++)
            Log.Guard(_tabs[i].Page, i == index);
        Log.Guard(Selected, index);
    }

    /// <summary>Marks a tab as selected and tells nobody.</summary>
    public void Highlight(int index)
    {
        Index = index;
        for (int i = 0; i < _tabs.Count; i++)
            _tabs[i].Tab.SetSilently(i == index);
    }
}
