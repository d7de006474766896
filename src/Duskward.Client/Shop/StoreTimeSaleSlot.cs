/*
 * Shows one time-sale offer as a card with a buy button. The constructor lays out the widgets
 * once, and UpdateData then fills them for a sale, so one card can serve one sale after another.
 * It stores the sale, blanks the card and lets SetInfo look up the offer and its product in the
 * store's tables. A sale that still waits for its trigger, or whose product is sold out, shows its
 * contents with the button locked.
 */
namespace Duskward.Client.Shop;

/// <summary>One time-sale offer: its product, how much it is worth, its limit, the time left and its buy button.</summary>
public sealed class StoreTimeSaleSlot : Column
{
    public const float SlotHeight = 340;

    readonly Image _icon = Kit.Icon(null, 96).Named("icon");
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _desc = Kit.Note().Named("desc");
    readonly Label _efficiency = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Named("efficiency");
    readonly Label _limit = Kit.Value(Styles.Caption).Named("limit");
    readonly Label _date = Kit.Value(Styles.Caption.Colored(Theme.Lack)).Named("date");
    readonly RewardGrid _contents = new(6, 72);
    readonly ShopButtonBuy _buy = new ShopButtonBuy().Named("buy");
    readonly Widget _buyLock;

    public StoreTimeSaleSlot()
        : base(Theme.Gap)
    {
        _buyLock = Kit.Tag("timesale_locked", Theme.Muted).Named("lock");
        this.With(
                Kit.Row(
                    Theme.Padding,
                    Kit.IconWell(_icon, 112),
                    Kit.Column(Theme.SmallGap, _title, _desc, Kit.Row(Theme.Padding, _efficiency, _date)).Grow()
                ),
                Kit.Well(_contents),
                Kit.Row(Theme.Padding, _limit.Grow(), Kit.Stack(_buy, _buyLock.Aligned(Anchor.Center)))
            )
            .Padded(Theme.Padding, Theme.Gap)
            .Tall(SlotHeight)
            .Skinned(Skins.GoldCard);
    }

    public Static_Store.PlayerTimeSaleParam? Data { get; private set; }

    public void UpdateData(Static_Store.PlayerTimeSaleParam sale)
    {
        Data = sale;
        Clear();
        SetInfo();
    }

    /// <summary>
    /// Runs before each fill, so that a sale whose lookup fails in SetInfo does not keep the texts
    /// and rewards of the sale before.
    /// </summary>
    public void Clear()
    {
        _title.Text = _date.Text = _desc.Text = _efficiency.Text = _limit.Text = "";
        _contents.Show([]);
    }

    void SetInfo()
    {
        var offer = Static_Store.GetTimeSaleInfo(Data!.IDX);
        if (offer is null || Static_Store.GetStoreInfo(offer.Productid) is not { } product)
        {
            Log.Error($"A time sale sells no product of the store: {Data.IDX}");
            return;
        }
        _title.SetKey(product.Name);
        _desc.SetKey(product.Desc);
        _efficiency.Text = $"{offer.effeciency}%";
        _icon.Key = product.Texture;

        int count = Static_Store.GetSoldOut(product.ProductID);
        if (product.LimitValue == 0)
            count = Static_Store.GetPurchaseInfo(product.ProductID).Count;
        bool locked = count == ProductRow.SoldOut || Data.IsWaiting;
        _buyLock.Active = locked;
        _buy.SetInfo(product.ProductID, product.CostType1, confirm: true);
        _buy.Button.Interactable = !locked;
        // SoldOut is a marker and no number of purchases, so it is caught before the subtraction:
        // with a limit of 3, a count of 1 gives 2/3 and the marker gives 0/3.
        int left = count == ProductRow.SoldOut ? 0 : product.LimitValue - count;
        string period = ShopSlot.PeriodKey(product.LimitType) is { } key ? Strings.Get(key) : "";
        _limit.Text = $"{period} {left}/{product.LimitValue}";

        // The date stays blank for a waiting sale. Otherwise the time left is worked out once here
        // and moves on only with the next UpdateData.
        if (!Data.IsWaiting)
            _date.Text = StoreTime.Remaining(Data.tExpire - SystemManager.GetDateTime());
        _contents.Show(Static_Store.GetPackageList(product.Package).Select(CommonItemData.Of));
    }
}
