namespace Duskward.Client.Shop;

/// <summary>
/// The relay store: a chain of products for each of its tabs, bought in order until the chain's end date. Buying a link
/// opens the next one once the purchase counts come back with the mail list.
/// </summary>
public sealed class PopRelayStoreUI : StorePopup<PopRelayStoreUI>
{
    static readonly RelayGroupType[] Groups = [RelayGroupType.Equip, RelayGroupType.Pet, RelayGroupType.Acc];

    readonly TabBar _tabs = Kit.Tabs();
    readonly Label _remaining = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Centered().Named("remaining");
    ListView<ProductRow, RelayStoreSlot> _list = null!;
    DateTime? _endDate;
    Routine? _countdown;

    public int CurrentTab { get; private set; }

    public IReadOnlyList<ProductRow> Listed => _list.Items;

    /// <summary>The main screen's button shows while some chain runs, and its dot while a next link is free.</summary>
    public static bool IsRedDot() => Groups.Any(Static_Store.IsRedDot_RelayStore);

    public void Show()
    {
        Open();
        TabManager(0);
        _countdown?.Stop();
        _countdown = Run(UpdateTimeRoutine());
    }

    public void Hide()
    {
        Close();
        Events.Raise(GameEvent.RefreshRedDot);
        _countdown?.Stop();
    }

    public void TabManager(int tab)
    {
        CurrentTab = tab;
        _tabs.Highlight(tab);
        UpdateUI(Groups[tab]);
    }

    /// <summary>The link that the chain is at: the first not yet bought, else the last.</summary>
    public static int FocusOf(IReadOnlyList<ProductRow> chain)
    {
        int first = chain.ToList().FindIndex(row => UserFlag.GetBuyCount(row.ProductID) == 0);
        return first >= 0 ? first : Math.Max(0, chain.Count - 1);
    }

    void UpdateUI(RelayGroupType group)
    {
        var chain = Static_Store.GetRelayGroup(group);
        _endDate = chain.Count > 0 ? chain[0].RelayEnd : null;
        UpdateText();
        bool running = ShopRules.IsRelayRunning(chain, SystemManager.GetDateTime());
        _list.SetItems(running ? chain : []);
        if (running)
            _list.ScrollToItem(FocusOf(chain));
        foreach (var (i, each) in Groups.Index())
            _tabs[i].Dot.Active = Static_Store.IsRedDot_RelayStore(each);
    }

    /// <summary>A chain without a readable end date shows no time; it does not run.</summary>
    void UpdateText() => _remaining.Text = _endDate is { } end ? StoreTime.Until(end, SystemManager.GetDateTime()) : "";

    IEnumerator<Wait> UpdateTimeRoutine()
    {
        while (true)
        {
            UpdateText();
            if (_endDate is { } end && end <= SystemManager.GetDateTime())
            {
                TabManager(CurrentTab);
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnRegistered()
    {
        foreach (var group in Groups)
            _tabs.Tab($"relay_{(int)group}_title");
        _tabs.OnSelect(TabManager);
        _list = Kit.List<ProductRow, RelayStoreSlot>(
            RelayStoreSlot.SlotHeight,
            () => new(),
            (view, row) => view.UpdateData(row)
        );
        var frame = Kit.Window("relay_equip", "relay_title", Hide, _tabs, _remaining, _list.Grow(0).Tall(860));
        Place("relay", frame, GameEvent.RelayStoreProductRefresh, Hide);
    }

    protected override void Redraw() => TabManager(CurrentTab);
}

/// <summary>A link of a relay chain: its goods, and whether it is bought, open or still locked.</summary>
public sealed class RelayStoreSlot : Row
{
    public const float SlotHeight = 200;

    readonly RewardGrid _contents = new(4, 80);
    readonly Label _step = Kit.Value(Styles.Heading).Named("step");
    readonly ShopButtonBuy _buy = new ShopButtonBuy().Named("buy");
    readonly Tag _completed = Kit.Tag("relay_bought", Theme.Gain).Named("completed");
    readonly PlateButton _lock;
    readonly Image _arrow = Kit.Icon("ui_arrow_right", 36).Named("arrow");

    public RelayStoreSlot()
        : base(Theme.Padding)
    {
        _lock = Kit.Button("relay_locked", () => ToastManager.ShowKey("rlaypack_lock"), ButtonKind.Dark)
            .WithIcon("ui_close")
            .Wide(176)
            .Named("lock");
        this.With(
                Kit.Column(Theme.SmallGap, _step, _arrow).Wide(60),
                Kit.Well(_contents).Grow(),
                Kit.Stack(_buy, _lock, _completed.Aligned(Anchor.Center)).Wide(176)
            )
            .Tall(SlotHeight)
            .Padded(Theme.Gap, Theme.Gap)
            .Skinned(Skins.Card);
    }

    public ProductRow? Data { get; private set; }

    public bool IsCompleted => _completed.Active;

    public bool IsLocked => _lock.Active;

    public void UpdateData(ProductRow product)
    {
        Data = product;
        var contents = Static_Store.GetPackageList(product.Package);
        _contents.Show(contents.Select(CommonItemData.Of));
        _step.Text = $"{product.relay_no}";
        var chain = Static_Store.GetRelayGroup(product.relay_group_id);
        bool bought = UserFlag.GetBuyCount(product.ProductID) != 0;
        bool locked = !bought && !ShopRules.IsRelayOpen(chain, product, UserFlag.GetBuyCount);
        // One of the three stands in the slot: the tag, the lock or the price.
        _buy.Active = contents.Count > 0 && !bought && !locked;
        if (_buy.Active)
            _buy.SetInfo(product.ProductID, product.CostType1, confirm: true);
        _completed.Active = bought;
        _completed.SetKey(product.IsFree ? "relay_claimed" : "relay_bought"); // Nothing was paid for a free step.
        _lock.Active = locked;
        _arrow.Color = bought || locked ? new Color(0.6f, 0.6f, 0.6f, 1) : Color.White;
    }
}
