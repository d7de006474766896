/*
 * Builds the summon page and keeps it in step with the chosen summon. TabManager is the one way to
 * change what is shown: it sets _shown, ends the repeat, clears the results and redraws. Redraw
 * picks the widgets that fit the summon and fills them, and RefreshCurrency and RefreshRedDot
 * renew the smaller parts when events arrive. Register ties the page to the menu, the routes, the
 * unlocks and those events. The request half of the class shares _shown, _results and the two
 * switches with this one.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>The summon page: equipment and pets for tickets or diamonds, and the levels that summoning earns.</summary>
public sealed partial class SummonUI() : Page<SummonUI>(MainPage.Summon, "summon")
{
    const float PillWidth = 156;
    const float BackIconSize = 24;

    readonly TabBar _tabs = Kit.Tabs();
    readonly AmountPill _diamonds = Kit.Amount("ico_dia").Wide(PillWidth).Named("diamonds");
    readonly BtnPopStore _popStore = new(StoreTabType.Ads);
    readonly AmountPill _tickets = Kit.Amount("ico_wticket").Wide(PillWidth).Named("tickets");
    readonly SummonBanner _banner = new();
    readonly SummonResults _results = new();
    readonly SummonLevelLine _level = new();

    /// <summary>
    /// These widgets are assigned inside Build, so nothing may use them before it has run.
    /// </summary>
    SummonPetTabs _petTabs = null!;
    SummonRewardCard _rewards = null!;
    SummonPetRewards _petRewards = null!;
    SummonButtons _buttons = null!;
    Widget _showcase = null!;
    PlateButton _back = null!;
    PlateButton _stats = null!;
    Switch _skip = null!;
    Switch _auto = null!;
    /// <summary>
    /// Holds only the type, and reads its figures anew at each use, so it need not be replaced when
    /// experience or tickets change.
    /// </summary>
    SummonStanding _shown = new((int)SummonType.Weapon);

    /// <summary>
    /// Reads the live tables and no widget, so the menu entry can ask it while the page is closed.
    /// </summary>
    public static bool IsRedDot() =>
        SummonKind.All.Any(kind => kind.HasReward || (kind.IsUnlocked && kind.HasFreeSummon));

    /// <summary>Turns to a summon type, which for pets is a banner. A running repeat never follows it there.</summary>
    public void TabManager(int type)
    {
        // Set first, because the calls below draw from it.
        _shown = new(type);
        _tabs.Highlight(SummonKind.TabOf(type));
        _banner.Show(_shown);
        OffAutoSummon();
        CloseResults();
    }

    protected override Frame Build()
    {
        foreach (var kind in SummonKind.All)
            _tabs.Tab(kind.NameKey);
        // Lets the content's unlock decide whether a tab may be chosen.
        _tabs.Allows = tab => ContentUnlock.Admits(SummonKind.All[tab].Content);
        _tabs.OnSelect(tab => TabManager(SummonKind.All[tab].Type));

        // The showcase and the results share one stack, and Redraw shows the first only while the
        // second is inactive. The back button calls TabManager with the type already shown, which
        // clears the results and brings the showcase back.
        return Kit.Page(
                "tab_summon",
                "summon_title",
                Close,
                _tabs,
                Kit.Stack(
                        _showcase = Kit.Column(
                            _petTabs = new(TabManager),
                            _banner.Grow(),
                            _rewards = new(ClaimReward),
                            _petRewards = new(ClaimReward)
                        ),
                        _results
                    )
                    .Grow(),
                Kit.Card(
                    Kit.Row(
                        _level.Grow(),
                        _stats = Kit.IconButton("btn_stats", () => PopSummonStatInfo.Instance.OpenPopup(_shown.Type))
                            .Named("stats"),
                        Kit.Button("summon_chances", () => PopSummonChances.Instance.OpenPopup(_shown))
                            .Small()
                            .Named("chances")
                    )
                ),
                Kit.Row(
                        Theme.Margin,
                        _back = Kit.Button("summon_rewards", () => TabManager(_shown.Type), ButtonKind.Dark)
                            .WithIcon("ui_chevron_left", BackIconSize)
                            .Small()
                            .Named("back"),
                        Kit.Spacer(),
                        _skip = Kit.Switch("summon_skip", _ => { }).Named("skip"),
                        _auto = Kit.Switch("summon_auto", _ => { }).Named("auto")
                    )
                    .Tall(Theme.SmallButtonHeight),
                _buttons = new(SummonFree, Press)
            )
            .WithHeader(_tickets, _diamonds, _popStore);
    }

    protected override void Register()
    {
        var entry = new HudEntry("summon", "tab_summon", "summon_title", Toggle)
        {
            Content = UnlockContentType.summon,
            HasNews = IsRedDot,
        };
        MainBottomUI.Instance.AddTab(MainPage.Summon, entry);
        Listen(GameEvent.RefreshShopBuyInfo, _popStore.SetRedDot);
        // Each tab gets a route that opens the page on it and a watcher that keeps its lock up to
        // date. The loop variables are new in each round, so every callback keeps its own tab.
        foreach (var (tab, kind) in SummonKind.All.Index())
        {
            UIManager.Instance.Route(kind.Place, () => OpenTab(tab));
            ContentUnlock.Watch(this, kind.Content, locked => _tabs[tab].IsLocked = locked);
        }

        Node.AddChild(new Node(nameof(PopSummonStatInfo))).Add<PopSummonStatInfo>();
        // Browsing a level in the chances popup turns the reward card to that level.
        Node.AddChild(new Node(nameof(PopSummonChances))).Add<PopSummonChances>().Browsed += level =>
            _rewards.Show(_shown, level);

        Listen(GameEvent.TouchNetworkLoading, OffAutoSummon);
        Listen(GameEvent.RefreshPlayerCurrency, RefreshCurrency);
        Listen(GameEvent.RefreshRedDot, RefreshRedDot);
        Listen(Reward.TicketGranted, _ => RefreshCurrency());
        Listen(NetworkManager.DayTurned, _ => Redraw());
    }

    /// <summary>
    /// An opening that names neither armour nor pets starts on weapons.
    /// </summary>
    protected override void OnOpened(MainPage asked) =>
        TabManager(
            (int)(
                asked switch
                {
                    MainPage.SummonArmor => SummonType.Armor,
                    MainPage.SummonPet => SummonType.Pet_Standard,
                    _ => SummonType.Weapon,
                }
            )
        );

    protected override void OnClosed()
    {
        // Stops a running reveal without its ended action, so an automatic repeat orders nothing
        // more once the page is closed.
        _results.Clear();
        PopSummonChances.Instance.Close();
        PopSummonStatInfo.Instance.Close();
    }

    void OpenTab(int tab)
    {
        var kind = SummonKind.All[tab];
        // The page's own unlock is asked before the tab's, and the first refusal ends the check.
        if (!ContentUnlock.Admits(UnlockContentType.summon) || !ContentUnlock.Admits(kind.Content))
            return;
        Toggle();
        // Comes after Toggle, so that the tab asked for replaces the one that OnOpened picks.
        TabManager(kind.Type);
    }

    void CloseResults()
    {
        // Has to come before Redraw, which reads _results.Active to decide between showcase and
        // back button.
        _results.Clear();
        Redraw();
    }

    void Redraw()
    {
        _showcase.Active = !_results.Active;
        (_petTabs.Active, _petRewards.Active, _rewards.Active) = (_shown.IsPet, _shown.IsPet, !_shown.IsPet);
        // Pets get the carousel and the reward line. Equipment gets the card, opened on the next
        // level's reward: at level 3 of 10 it shows 4, and at 10 it stays on 10.
        if (_shown.IsPet)
        {
            _petTabs.Show(_shown);
            _petRewards.Show(_shown);
        }
        else
            _rewards.Show(_shown, Math.Min(_shown.Level + 1, _shown.MaxLevel));

        _level.Show(_shown);
        _stats.Active = Static_Summon.HasSummonStats(_shown.Type);
        (_back.Active, _back.Dot.Active) = (_results.Active, _shown.CanClaim);
        RefreshCurrency();
        RefreshRedDot();
    }

    void RefreshCurrency()
    {
        // Events reach the page while it is closed too. Skipping them loses nothing, as opening
        // goes through TabManager, which redraws everything.
        if (!IsOpen)
            return;
        _diamonds.Set(Player.GetDia());
        _tickets.Icon.Key = _shown.TicketIcon;
        _tickets.Set(_shown.Tickets);
        // IsBusy is passed on each time, so this method must be called whenever a request starts
        // or a reveal ends.
        _buttons.Show(_shown, IsBusy);
    }

    void RefreshRedDot()
    {
        if (!IsOpen)
            return;
        // A locked tab shows no dot, whatever waits under it.
        foreach (var (tab, kind) in SummonKind.All.Index())
            _tabs[tab].Dot.Active = kind.IsUnlocked && (kind.HasReward || kind.HasFreeSummon);
    }
}
