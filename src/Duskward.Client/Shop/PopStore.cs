namespace Duskward.Client.Shop;

/// <summary>Opens the products of one store tab over the page that it stands on, with a dot while one is free.</summary>
public sealed class BtnPopStore : PlateButton
{
    public BtnPopStore(StoreTabType storeTabType)
        : base(ButtonKind.Gold)
    {
        StoreTabType = storeTabType;
        Icon.Key = "tab_shop";
        Label.SetKey("shop_title");
        Clicked += OnOpen;
        Name = "popstore";
    }

    public StoreTabType StoreTabType { get; }

    public void SetRedDot() =>
        this.Dot.Active =
            Static_Store.BuyEnableProduct(StoreTabType) && !ContentUnlock.IsLocked(Define.UnlockContentType.shop_daily);

    public void OnOpen()
    {
        if (ContentUnlock.Admits(Define.UnlockContentType.shop_daily))
            PopStore.Instance.Show(this);
    }
}

/// <summary>The products of one store tab: those still for sale in table order, then the sold-out ones.</summary>
public sealed class PopStore : StorePopup<PopStore>
{
    readonly Label _title = Kit.Value(Styles.PageTitle).Named("title");
    ListView<string, ShopSlot> _list = null!;
    BtnPopStore? _opener;

    public IReadOnlyList<string> Listed => _list.Items;

    public void Show(BtnPopStore opener)
    {
        _opener = opener;
        _title.SetKey($"pop_store_title_{opener.StoreTabType}");
        Open();
        UpdateInfo(opener.StoreTabType);
    }

    // Nothing calls this: the popup's close button and the back key close it through its frame; kept as its closing
    // by name, beside Show.
    public void Hide() => Close();

    /// <summary>Sold-out products go to the end, the last of them first.</summary>
    public void UpdateInfo(StoreTabType tab)
    {
        var rows = Static_Store.GetStoreInfoList(tab);
        List<string> listed = [.. rows.Select(row => row.ProductID)];
        for (int i = rows.Count - 1; i >= 0; i--)
            if (Static_Store.IsSoldOut(rows[i]))
            {
                listed.Remove(rows[i].ProductID);
                listed.Add(rows[i].ProductID);
            }
        _list.SetItems(listed);
        _list.ScrollToItem(0);
    }

    protected override void OnRegistered()
    {
        _list = Kit.List<string, ShopSlot>(ShopSlot.RowHeight, () => new(), (view, id) => view.UpdateData(id));
        var frame = Kit.Window("tab_shop", "shop_title", () => Close(), _title.Centered(), _list.Grow(0).Tall(720));
        Place("popstore", frame, GameEvent.RefreshShopBuyInfo);
    }

    protected override void Redraw()
    {
        _list.Rebind();
        _opener?.SetRedDot();
    }
}
