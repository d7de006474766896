namespace Duskward.Client.Shop;

/// <summary>Every time sale on offer now, the one ending first at the top. Sold-out offers are left out.</summary>
public sealed class PopStoreTimeSaleUI : StorePopup<PopStoreTimeSaleUI>
{
    ListView<Static_Store.PlayerTimeSaleParam, StoreTimeSaleSlot> _list = null!;

    /// <summary>The offers that the list shows, in its order.</summary>
    public static List<Static_Store.PlayerTimeSaleParam> OnSale() =>
        [.. Static_Store.listPlayerTimeSale.Where(IsListed).OrderBy(sale => sale.tExpire)];

    /// <summary>The main screen's button shows while a sale runs. The shop asks every second, so this makes no garbage.</summary>
    public static bool IsAnyRunning()
    {
        var sales = Static_Store.listPlayerTimeSale;
        for (int i = 0; i < sales.Count; i++)
            if (sales[i].IsOnSale && IsListed(sales[i]))
                return true;
        return false;
    }

    static bool IsListed(Static_Store.PlayerTimeSaleParam sale) =>
        !sale.IsWaiting
        && Static_Store.GetTimeSaleInfo(sale.IDX) is { } offer
        && Static_Store.GetExistInfo(offer.Productid)
        && Static_Store.GetSoldOut(offer.Productid) != ProductRow.SoldOut;

    public void Show()
    {
        Open();
        UpdateUI();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    // Nothing calls this: the popup's close button and the back key close it through its frame; kept as its closing
    // by name, beside Show.
    public void Hide() => Close();

    public void UpdateUI()
    {
        _list.SetItems(OnSale());
        _list.ScrollToItem(0);
    }

    protected override void OnRegistered()
    {
        _list = Kit.List<Static_Store.PlayerTimeSaleParam, StoreTimeSaleSlot>(
            StoreTimeSaleSlot.SlotHeight,
            () => new(),
            (view, sale) => view.UpdateData(sale)
        );
        var frame = Kit.Window("tab_shop", "timesale_title", () => Close(), _list.Grow(0).Tall(900));
        Place("timesale", frame);
    }

    protected override void Redraw() => _list.Rebind();
}

/// <summary>
/// Announces the time sales that have just been unlocked, newest first, one at a time with a tab for each. It waits
/// until no page is open, so that it never covers one.
/// </summary>
public sealed class PopStoreTimeSaleProcutionUI : StorePopup<PopStoreTimeSaleProcutionUI>
{
    const int TabCount = 3;

    static readonly Color Selected = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Color Unselected = new(0.5f, 0.5f, 0.5f, 1);

    readonly StoreTimeSaleSlot _slot = new StoreTimeSaleSlot().Named("offer");
    readonly List<Static_Store.PlayerTimeSaleParam> _listData = [];
    readonly TabBar _tabs = Kit.Tabs();
    PlateButton _left = null!;
    PlateButton _right = null!;
    Routine? _setting;

    public int TabIndex { get; private set; }

    public IReadOnlyList<Static_Store.PlayerTimeSaleParam> Shown => _listData;

    /// <summary>Called when sales have been unlocked; shows them once no page is open.</summary>
    public void SetInfo()
    {
        _setting?.Stop();
        _setting = Run(ShowWhenFree());
    }

    public void TabManager(int index)
    {
        TabIndex = index;
        _tabs.Highlight(index);
        for (int i = 0; i < _tabs.Count; i++)
            _tabs[i].Label.Color = i == index ? Selected : Unselected;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (TabIndex < _listData.Count)
            _slot.UpdateData(_listData[TabIndex]);
    }

    protected override PopupStacking Stacking => PopupStacking.FirstVisible;

    protected override void OnRegistered()
    {
        for (int i = 0; i < TabCount; i++)
            _tabs.AddTab().Label.Text = $"{i + 1}";
        _tabs.OnSelect(TabManager);
        _left = Kit.IconButton("ui_chevron_left", () => Step(-1)).Named("left");
        _right = Kit.IconButton("ui_chevron_right", () => Step(1)).Named("right");
        var frame = Kit.Window(
            "tab_shop",
            "timesale_new_title",
            () => Close(),
            _tabs,
            Kit.Row(Theme.Gap, _left, _slot.Grow(), _right)
        );
        Place("timesale-new", frame, keepsRunning: true);
    }

    protected override void Redraw() => UpdateUI();

    void Step(int by)
    {
        if (_listData.Count > 0)
            TabManager((TabIndex + by + _listData.Count) % _listData.Count);
    }

    IEnumerator<Wait> ShowWhenFree()
    {
        while (MainScene.Instance.GetOpenPage() != Define.MainPage.none)
            yield return Wait.Frame;
        var waiting = TimeSale.listProduction;
        if (waiting.Count == 0)
            yield break;
        // Offers unlocked while the announcement shows join it, the newest first.
        var shown = IsOpen ? _listData.ToList() : [];
        _listData.Clear();
        _listData.AddRange(Enumerable.Reverse(waiting).Concat(shown).Take(TabCount));
        for (int i = 0; i < _tabs.Count; i++)
            _tabs[i].Active = i < _listData.Count;
        _left.Active = _right.Active = _listData.Count > 1;
        TabIndex = 0;
        TabManager(0);
        Open();
        waiting.Clear();
    }
}
