/*
 * Hosts the five character tabs under a shared stat summary and keeps their red dots current.
 * Build creates the pages and the tab bar, Register ties them to unlocks and game events, and
 * OnOpened picks the tab to start on. Selecting a tab calls its SetData and marks the window
 * stale; events only mark it stale. OnLateFrame then redraws the selected page and every dot in
 * one go, so pages change their state and raise an event instead of drawing themselves.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>What the character window needs of each of its tabs.</summary>
interface ICharacterTab
{
    Widget View { get; }

    bool IsRedDot { get; }

    /// <summary>Starts afresh, as the tab is selected.</summary>
    void SetData();

    void Redraw();
}

/// <summary>The character window: growth by gold and by level points, skills, the advancement trials and the patterns.</summary>
public sealed class CharacterUI() : Page<CharacterUI>(MainPage.Character, "character")
{
    const float SheetHeight = 664;

    /// <summary>
    /// Runs parallel to the Tab enum and to _pages: the three are indexed by the same number, so a
    /// new tab must be put at the same place in each.
    /// </summary>
    static readonly UnlockContentType[] Contents =
    [
        UnlockContentType.character_growth,
        UnlockContentType.character_levelup,
        UnlockContentType.character_skill,
        UnlockContentType.character_advancement,
        UnlockContentType.pattern,
    ];

    readonly CharacterTopUI _summary = new();
    /// <summary>
    /// Empty until Build has run; so Skills, IsRedDot and the frame update depend on it.
    /// </summary>
    ICharacterTab[] _pages = [];
    TabBar _tabs = null!;
    /// <summary>
    /// Survives while the window is closed, so changes from that time are drawn in the first late
    /// frame after it opens.
    /// </summary>
    bool _stale;

    public enum Tab
    {
        Growth,
        LevelUp,
        Skill,
        Advancement,
        Pattern,
    }

    public Tab SelectedTab => (Tab)_tabs.Index;

    internal CharacterSkill Skills => (CharacterSkill)_pages[(int)Tab.Skill];

    public bool IsRedDot() => Enum.GetValues<Tab>().Any(HasNews);

    protected override Frame Build()
    {
        _pages =
        [
            new CharacterGrowth(),
            new CharacterLevelUp(Node),
            new CharacterSkill(),
            new CharacterAdvancement(),
            new CharacterPattern(Node),
        ];
        _tabs = Kit.Tabs().OnSelect(OnSelectTab);
        _tabs.Allows = index => ContentUnlock.Admits(Contents[index]);
        foreach (var tab in Enum.GetValues<Tab>())
            _tabs.Tab($"character_tab_{tab}", _pages[(int)tab].View);
        return Kit.Sheet(_tabs, Close, _summary, Kit.Stack([.. _pages.Select(page => page.View)]).Grow())
            .WithHeight(SheetHeight);
    }

    protected override void Register()
    {
        MainBottomUI.Instance.AddTab(
            MainPage.Character,
            new("character", "tab_character", "character_title", Toggle) { HasNews = IsRedDot }
        );
        Route(UIType.Character_Growth, MainPage.Character);
        Route(UIType.Character_LevelUp, MainPage.CharacterLevel);
        Route(UIType.Character_Advancement, MainPage.CharacterAdvance);
        // Each watch captures its own index, so the lock lands on the tab of that content.
        foreach (var (index, content) in Contents.Index())
            ContentUnlock.Watch(this, content, locked => _tabs[index].IsLocked = locked);

        GameEvent[] changes =
        [
            GameEvent.CharacterTabInfoRefresh,
            GameEvent.CharacterTabRedDot,
            GameEvent.CharacterTabGrowth,
            GameEvent.CharacterTabLevelUp,
            GameEvent.RefreshPlayerCurrency,
            GameEvent.RefreshRedDot,
        ];
        foreach (var change in changes)
            Listen(change, () => _stale = true);
        // Passes a tab's change on to those who listen for red dots in general. RefreshRedDot is
        // also in the list above, but there it only sets the flag, so the two do not chase each
        // other.
        Listen(GameEvent.CharacterTabRedDot, () => Events.Raise(GameEvent.RefreshRedDot));

        static void Route(UIType place, MainPage page) =>
            UIManager.Instance.Route(place, () => Events.Send(GameEvent.MainPage, page));
    }

    protected override void OnStarted() => Accumulate.SetAdvencementTotalStat();

    protected override void OnOpened(MainPage asked)
    {
        // Pages that name no particular tab, MainPage.Character among them, open on Growth.
        var tab = asked switch
        {
            MainPage.CharacterLevel => Tab.LevelUp,
            MainPage.CharacterSkill => Tab.Skill,
            MainPage.CharacterAdvance => Tab.Advancement,
            _ => Tab.Growth,
        };
        _summary.SetData();
        // A tab that is still locked gives way to Growth, so a route to it opens the window all
        // the same.
        _tabs.Select((int)(ContentUnlock.Admits(Contents[(int)tab]) ? tab : Tab.Growth));
    }

    // A single reply raises many of the events above, so the window is redrawn once, at the end of the frame.
    protected override void OnLateFrame()
    {
        if (!_stale || !IsOpen)
            return;
        _stale = false;
        _summary.UpdateAllData();
        _pages[_tabs.Index].Redraw();
        foreach (var tab in Enum.GetValues<Tab>())
            _tabs[(int)tab].Dot.Active = HasNews(tab);
    }

    /// <summary>
    /// The unlock is tested first, so a locked tab's page is not asked and shows no dot.
    /// </summary>
    bool HasNews(Tab tab) => ContentUnlock.GetUnlock(Contents[(int)tab]) && _pages[(int)tab].IsRedDot;

    void OnSelectTab(int index)
    {
        // The skill tab goes without the stat summary.
        _summary.Active = index != (int)Tab.Skill;
        _pages[index].SetData();
        _stale = true;
    }
}
