/*
 * Keeps one tab per main page, both in a dictionary for highlighting and in an EntryGroup for
 * layout and lookup. OnRegistered creates the group, so it must run before the first AddTab.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>The bottom bar, with a tab for each main page that has registered.</summary>
public sealed class MainBottomUI : SceneSingleton<MainBottomUI>
{
    readonly Dictionary<MainPage, BottomTab> _tabs = [];
    EntryGroup _group = null!;

    /// <summary>Tabs stand in the order of their pages.</summary>
    public void AddTab(MainPage page, HudEntry entry)
    {
        var tab = _tabs[page] = new BottomTab(entry).OnClick(entry.Enter);
        // The page's number replaces whatever Order the entry came with.
        _group.Add(entry with { Order = (int)page }, tab, tab.ShowLocked);
    }

    public HudEntry? FindTab(string name) => _group.Find(name);

    /// <summary>
    /// MainScene.SetPage calls this on each change of page, with none when the open page is closed.
    /// </summary>
    public void TabSelectManager(MainPage selected)
    {
        foreach (var (page, tab) in _tabs)
            tab.Select(page == selected);
    }

    protected override void OnRegistered()
    {
        var tabs = Kit.Row(0).Padded(Theme.Gap, 0);
        var bar = Kit.Stack(MainTopUI.Trim(Anchor.TopEdge), tabs).Tall(Theme.TabBarHeight).At(Anchor.BottomEdge);
        MainScene.AddLayer(this, "tabs", Theme.Layers.Bars, bar.Skinned(Skins.Bar).Solid());
        _group = Node.Add(new EntryGroup { Holder = tabs });
    }
}
