using static Duskward.Rules.Define;

namespace Duskward.Client.Shop;

/// <summary>
/// The shop: two package stores with their sub tabs, and the currency store with a group for each of its tabs. Every
/// buy button of the game, wherever it stands, buys through <see cref="ShopPurchase"/>.
/// </summary>
public sealed class ShopUI() : Page<ShopUI>(MainPage.Shop, "shop")
{
    const float HeaderHeight = 56;

    /// <summary>How many sub tabs each package store has.</summary>
    static readonly int[] SubTabCounts = [4, 3];
    static readonly string[] SubTabKeys = ["shop_premium_sub_{0}", "shop_period_sub_{0}"];

    readonly TabBar _tabs = Kit.Tabs();
    readonly TabBar[] _subTabs = [Kit.Tabs().Named("sub1"), Kit.Tabs().Named("sub2")];
    readonly AmountPill _free = Kit.Amount("ico_free").Named("free");
    (BigInteger Free, BigInteger Mileage, BigInteger Diamonds) _shownBalances;
    readonly AmountPill _mileage = Kit.Amount("ico_mileage").Named("mileage");
    readonly AmountPill _dia = Kit.Amount("ico_dia").Named("dia");
    readonly List<ShopEntry> _rows = [];
    readonly int[] _subTab = [1, 1];
    ListView<ShopEntry, ShopRow> _scroll = null!;
    HudButton _timeSaleButton = null!;
    HudButton _relayButton = null!;
    HudButton _monthlyButton = null!;
    HudButton _adRemoveButton = null!;
    bool _monthlyRuns;
    Label _empty = null!;
    bool _revealed;

    public StoreIntegTabType SelectedTab { get; private set; } = StoreIntegTabType.PackageStore_1;

    /// <summary>The sub tab shown in a package store, 1 or 2, counted from 1.</summary>
    public int SubTab(int store) => _subTab[store - 1];

    /// <summary>Whether the currency tab is on show, which lists this group of products among the others.</summary>
    public bool IsListing(StoreTabType group) =>
        IsOpen && SelectedTab == StoreIntegTabType.CurrencyStore && _rows.Exists(row => row.Group == group);

    /// <summary>
    /// The buy button of a group's n-th product. The first time it is asked after the tab is chosen, a row out of view is
    /// brought into view; never later, so that a player who scrolls away is not pulled back.
    /// </summary>
    public Widget? GetRectSlotButton(StoreTabType group, int n)
    {
        var products = _rows.Index().Where(row => row.Item.Group == group && row.Item.ProductID is not null).ToList();
        if (!IsListing(group) || n >= products.Count)
            return null;
        int index = products[n].Index;
        var view = _scroll.ViewOf(index);
        if (!_revealed && view is not { IsShown: true })
            _scroll.ScrollToItem(index);
        _revealed = true;
        return view?.Find("buy1/button") is { IsShown: true } button ? button : null;
    }

    /// <summary>The package-tab rule: sub tab 1 is a selection from all the others.</summary>
    public static bool ShouldShowInSubTab(ProductRow product, int mainTab, int subTab) =>
        product.IsInMainTab(mainTab) && product.IsInSubTab(subTab);

    public static bool HasSecondPackageStore() =>
        Static_Store.GetStoreInfoList(StoreTabType.Package).Exists(row => row.IsInMainTab(2));

    public void Open(StoreIntegTabType tab)
    {
        SelectedTab = tab;
        if (!IsOpen)
            Toggle();
        _tabs.Select((int)tab);
        ShopPurchase.CloseConfirm();
    }

    /// <summary>Brings a product's row to the top, when it is listed, and gives the cell that shows it.</summary>
    public ShopSlot? ViewProduct(string productID)
    {
        int index = _rows.FindIndex(row => row.ProductID == productID);
        if (index < 0)
            return null;
        _scroll.ScrollToItem(index);
        return _scroll.ViewOf(index)?.Slot;
    }

    public void OnClickSubTab(int store, int subTab)
    {
        _subTab[store - 1] = subTab;
        SetTab((int)SelectedTab);
    }

    protected override Frame Build()
    {
        _tabs.Tab("shop_package_tab_1").Tab("shop_currency_tab").Tab("shop_package_tab_2");
        _tabs.Selected += OnTabClicked;
        for (int store = 0; store < SubTabCounts.Length; store++)
        {
            int owner = store + 1;
            for (int sub = 1; sub <= SubTabCounts[store]; sub++)
                _subTabs[store].Tab(string.Format(SubTabKeys[store], sub));
            _subTabs[store].Selected += index => OnClickSubTab(owner, index + 1);
        }
        _scroll = Kit.List<ShopEntry, ShopRow>(
            entry => entry.ProductID is null ? HeaderHeight : ShopSlot.RowHeight,
            () => new(),
            (view, entry) => view.UpdateData(entry)
        );
        _empty = Kit.Text("shop_empty", Styles.Note).Centered().Named("empty");
        return Kit.Page(
                "tab_shop",
                "shop_title",
                Close,
                _tabs,
                _subTabs[0],
                _subTabs[1],
                Kit.Stack(_scroll, _empty).Grow()
            )
            .WithHeader(Kit.Row(Theme.Gap, _free, _mileage, _dia));
    }

    protected override void Register()
    {
        var entry = new HudEntry("shop", "tab_shop", "shop_title", () => Open(StoreIntegTabType.PackageStore_1))
        {
            Content = UnlockContentType.shop_daily,
            HasNews = Static_Store.IsRedDot,
        };
        MainBottomUI.Instance.AddTab(MainPage.Shop, entry);
        UIManager.Instance.Route(UIType.Shop_Package, () => Open(StoreIntegTabType.PackageStore_1));
        foreach (var place in new[] { UIType.Shop_AD, UIType.Shop_Dia, UIType.Shop_Daily })
            UIManager.Instance.Route(place, () => Open(StoreIntegTabType.CurrencyStore));
        _tabs[2].Active = HasSecondPackageStore();
        MainTopUI.Instance.DiamondsPressed = () => Open(StoreIntegTabType.CurrencyStore);
        RegisterOffers();
        Listen(GameEvent.RefreshShopBuyInfo, UpdateScroll);
        Listen(GameEvent.RefreshPlayerCurrency, UpdateCurrency);
        Listen(GameEvent.RefreshPassMainCenterUIRedDot, UpdateRedDots);
    }

    /// <summary>
    /// The main screen's offers, each shown only while it has something to sell. Their dots stay on their own buttons:
    /// the fold button speaks for the rebirth, the breakthrough, the relic store and the events alone.
    /// </summary>
    void RegisterOffers()
    {
        var right = MainCenterUI.Instance.Right;
        _timeSaleButton = right.Add(
            new("timesale", "ui_ribbon", "hud_timesale", () => PopStoreTimeSaleUI.Instance.Show())
            {
                HasNews = PopStoreTimeSaleUI.IsAnyRunning,
            },
            lightsGroup: false
        );
        _relayButton = right.Add(
            new("relay", "relay_equip", "hud_relay", () => PopRelayStoreUI.Instance.Show())
            {
                Content = UnlockContentType.shop_daily,
                HasNews = PopRelayStoreUI.IsRedDot,
            },
            lightsGroup: false
        );
        _monthlyButton = right.Add(
            new("monthly", "pack_monthly", "hud_monthly", () => PopMonthlyPackage.Instance.Show())
            {
                Content = UnlockContentType.shop_daily,
                HasNews = PopMonthlyPackage.IsRedDot,
            },
            lightsGroup: false
        );
        _adRemoveButton = right.Add(
            new("adremove", "pack_noads", "hud_adremove", () => PopAdRemovePackage.Instance.Show())
            {
                Content = UnlockContentType.shop_daily,
            },
            lightsGroup: false
        );
        Listen(GameEvent.RefreshShopBuyInfo, UpdateOffers);
        Listen(GameEvent.RefreshProduct, UpdateOffers);
        Listen(GameEvent.RefreshMonthlyRedDot, () => Events.Raise(GameEvent.RefreshRedDot));
        Run(WatchOffers());
    }

    /// <summary>Sales and chains end on the clock, without an answer to say so.</summary>
    IEnumerator<Wait> WatchOffers()
    {
        while (true)
        {
            UpdateOffers();
            yield return Wait.RealSeconds(1);
        }
    }

    void UpdateOffers()
    {
        if (_monthlyRuns != Static_Store.IsApplyGameSpeed())
        {
            _monthlyRuns = !_monthlyRuns;
            Accumulate.SetMonthlyTotalStat();
        }
        _timeSaleButton.Active = PopStoreTimeSaleUI.IsAnyRunning();
        _relayButton.Active = !Static_Store.IsEndRelayStore();
        _monthlyButton.Active = Static_Store.IsMonthlyPackage01();
        _adRemoveButton.Active = PopAdRemovePackage.ProductID != "" && !Static_Store.GetRemoveAds();
    }

    protected override void OnOpened(MainPage asked)
    {
        if (asked is MainPage.ShopAds or MainPage.ShopDia or MainPage.ShopDaily)
            Open(StoreIntegTabType.CurrencyStore);
        else
            _tabs.Select((int)SelectedTab);
    }

    protected override void OnClosed() => ShopPurchase.CloseConfirm();

    /// <summary>A click on another store starts it on its first sub tab; opening keeps the one chosen before.</summary>
    void OnTabClicked(int tab)
    {
        if (tab != (int)SelectedTab && tab != (int)StoreIntegTabType.CurrencyStore)
            _subTab[tab / 2] = 1;
        SetTab(tab);
    }

    void SetTab(int tab)
    {
        SelectedTab = (StoreIntegTabType)tab;
        _revealed = false;
        _rows.Clear();
        bool isPackage = SelectedTab != StoreIntegTabType.CurrencyStore;
        _subTabs[0].Active = SelectedTab == StoreIntegTabType.PackageStore_1;
        _subTabs[1].Active = SelectedTab == StoreIntegTabType.PackageStore_2;
        if (isPackage)
        {
            int store = tab / 2 + 1;
            _subTabs[store - 1].Highlight(SubTab(store) - 1);
            _rows.AddRange(
                Static_Store
                    .GetStoreInfoList(StoreTabType.Package)
                    .Where(product => ShouldShowInSubTab(product, store, SubTab(store)))
                    .OrderByDescending(product => Static_Store.GetSoldOut(product.ProductID))
                    .Select(product => new ShopEntry(null, product.ProductID))
            );
        }
        else
            foreach (var group in Static_Store.GetTypeLIstWithIntegTab(StoreIntegTabType.CurrencyStore))
            {
                _rows.Add(new(group, null));
                _rows.AddRange(
                    Static_Store.GetStoreInfoList(group).Select(product => new ShopEntry(group, product.ProductID))
                );
            }
        _empty.Active = _rows.Count == 0;
        _scroll.Active = _rows.Count > 0;
        _scroll.SetItems(_rows);
        _scroll.ScrollToItem(0);
        UpdateCurrency();
        UpdateRedDots();
    }

    void UpdateScroll()
    {
        if (IsOpen)
            _scroll.Rebind();
        UpdateRedDots();
    }

    void UpdateCurrency()
    {
        (BigInteger Free, BigInteger Mileage, BigInteger Diamonds) balances = (
            Player.GetFreecoin(),
            Player.GetMileage(),
            Player.GetDia()
        );
        _free.Set(balances.Free);
        _mileage.Set(balances.Mileage);
        _dia.Set(balances.Diamonds);
        // The prices turn off or back on as the purse changes, and only then.
        if (balances != _shownBalances && IsOpen)
            _scroll.Rebind();
        _shownBalances = balances;
    }

    void UpdateRedDots()
    {
        _tabs[0].Dot.Active = Static_Store.IsRedDot_PackageStore(1);
        _tabs[1].Dot.Active = Static_Store.IsRedDot_CurrencyStore();
        _tabs[2].Dot.Active = Static_Store.IsRedDot_PackageStore(2);
        for (int store = 0; store < SubTabCounts.Length; store++)
        for (int sub = 0; sub < SubTabCounts[store]; sub++)
            _subTabs[store][sub].Dot.Active = Static_Store.IsRedDot_PackageStore(store + 1, sub + 1);
    }
}

/// <summary>A row of the shop: a group's title, or a product (of the group, in the currency store).</summary>
public sealed record ShopEntry(StoreTabType? Group, string? ProductID);

/// <summary>Shows either kind of <see cref="ShopEntry"/>.</summary>
public sealed class ShopRow : Widget
{
    readonly Label _title = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Named("group");
    readonly ShopSlot _slot = new ShopSlot().Named("product");

    public ShopRow()
    {
        AddChild(_title.Aligned(Anchor.Left));
        AddChild(_slot);
    }

    public ShopSlot Slot => _slot;

    public void UpdateData(ShopEntry entry)
    {
        _title.Active = entry.ProductID is null;
        _slot.Active = entry.ProductID is not null;
        if (entry.ProductID is { } product)
            _slot.UpdateData(product);
        else
            _title.SetKey($"shop_slot_title_{entry.Group}");
    }
}
