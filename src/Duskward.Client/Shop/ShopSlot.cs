/*
 * Draws one product as a list row, looking everything up in Static_Store by the product's ID.
 * UpdateData binds the row to an ID and calls SetInfo, which fills the texts, goods and both buy
 * buttons and leaves the limit to ShowLimit; SetInfo alone redraws the product already bound. A
 * list hands a row from one product to another, so a part that only some products have must be
 * cleared as well as set. The purchase itself belongs to the ShopButtonBuy widgets.
 */
using System.Globalization;

namespace Duskward.Client.Shop;

/// <summary>
/// One product: picture, title and description, what it holds, its purchase limit, its mileage bonus, and a buy
/// button for each of its two prices.
/// </summary>
public sealed class ShopSlot : Row
{
    public const float RowHeight = 230;
    const float TileSize = 72;
    const int TilesInLine = 4;

    readonly Image _icon = Kit.Icon(null, 96).Named("icon");
    readonly Button _iconButton;
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _count = Kit.Value(Styles.Count).Named("count");
    readonly Label _desc = Kit.Note().Named("desc");
    readonly Label _limit = Kit.Value(Styles.Caption).Named("limit");
    readonly Label _mileage = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("mileage");
    readonly Tag _soldOut = Kit.Tag("shop_sold_out", Theme.Lack).Named("soldout");
    readonly Tag _firstBuy = Kit.Tag("shop_note_FirstBuy", Theme.Gold).Named("firstbuy");
    readonly RewardGrid _contents = new(TilesInLine, TileSize);
    readonly ShopButtonBuy[] _buy = [new ShopButtonBuy().Named("buy1"), new ShopButtonBuy().Named("buy2")];
    string _productID = "";

    public ShopSlot()
        : base(Theme.Padding)
    {
        _iconButton = new Button(Kit.Stack(_icon, _count.At(Anchor.BottomRight, 2, 2))).Named("picture");
        var heading = Kit.Row(Theme.Gap, _title, _firstBuy);
        var facts = Kit.Column(0, _limit.Centered(), _mileage.Centered());
        this.With(
                Kit.Column(Theme.SmallGap, Kit.IconWell(_icon, 112), facts).Wide(150),
                Kit.Column(Theme.SmallGap, heading, _desc, _contents).Grow(),
                Kit.Column(Theme.Gap, _soldOut.Aligned(Anchor.Center), _buy[0], _buy[1]).Aligned(Anchor.Center)
            )
            .Tall(RowHeight)
            .Padded(Theme.Gap, Theme.Gap)
            .Skinned(Skins.Card);
        // Runs after the layout, when the picture's parent is the well rather than the stack
        // inside the button. The button then fills that well.
        _icon.Parent!.AddChild(_iconButton.At(Anchor.Fill));
    }

    public ShopButtonBuy FirstButton => _buy[0];

    public void UpdateData(string productID)
    {
        // SetInfo writes this tag only for first-buy products, so without the reset a reused row
        // could keep another product's tag.
        _firstBuy.Active = false;
        _productID = productID;
        SetInfo();
    }

    public void SetInfo()
    {
        if (Static_Store.GetStoreInfo(_productID) is not { } product)
            return;
        // ShopButtonBuy hides itself for a cost type that it does not sell, so a product may show
        // one button or none.
        _buy[0].SetInfo(product.ProductID, product.CostType1, confirm: true);
        _buy[1].SetInfo(product.ProductID, product.CostType2, confirm: true);
        _desc.SetKey(product.Desc);
        _title.SetKey(product.Name);

        var contents = Static_Store.GetPackageList(product.Package);
        BigInteger mileage = Static_Store.GetMileageWithPackageKey(product.Package);
        // A reused row must not keep the mileage of the product it showed before.
        _mileage.Text =
            mileage > 0 ? Strings.Fill(Strings.Get("shop_mileage_bonus"), mileage.ToString("N0", Invariant)) : "";
        ShowLimit(product);
        _icon.Key = product.Texture;
        _contents.Show(contents.Select(CommonItemData.Of));

        if (FirstBuy.IsFirstBuyProduct(product))
            _firstBuy.Active = UserFlag.GetBuyCount(product.ProductID) == 0;

        // Mileage has its own label, so a package of one item plus mileage still counts as a
        // single good, with a click and a count.
        var goods = contents.Where(line => line.Id != RewardHelper.ITEM_MIILEAGE).ToList();
        // With no goods or several, null removes the click that an earlier product may have left.
        _iconButton.SetClick(goods is [var only] ? () => ToastManager.SetSelect(only.Type, only.Id) : null);
        // A kit's picture carries no count: one of its goods' would pass for the whole, and the tiles show each.
        _count.Text = goods is [var single] ? "x" + Util.ToUnitString(single.Count) : "";
    }

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    void ShowLimit(ProductRow product)
    {
        int count = Static_Store.GetSoldOut(product.ProductID);
        // Without a limit value the count comes from the purchase record instead, and the sold-out
        // test below uses that.
        if (product.LimitValue == 0)
            count = Static_Store.GetPurchaseInfo(product.ProductID).Count;
        _soldOut.Active = count == ProductRow.SoldOut;
        _limit.Active = product.LimitType != StoreLimitType.Infinite;
        // ProductRow.SoldOut is a marker, not a number of purchases, so it is not subtracted. With
        // a limit of 5 and 2 bought, the text ends in 3/5.
        int left = count == ProductRow.SoldOut ? 0 : product.LimitValue - count;
        _limit.Text = PeriodKey(product.LimitType) is { } period
            ? $"{Strings.Get(period)} {left}/{product.LimitValue}"
            : "";
    }

    /// <summary>The words for a limit's period; none for a product without one.</summary>
    public static string? PeriodKey(StoreLimitType limit) =>
        limit switch
        {
            StoreLimitType.Daily => "Daily_Buy_Limit",
            StoreLimitType.Weekly => "Weekly_Buy_Limit",
            StoreLimitType.Monthly => "Monthly_Buy_Limit",
            StoreLimitType.Account => "Account_Buy_Limit",
            _ => null,
        };
}
