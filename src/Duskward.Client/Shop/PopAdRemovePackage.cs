namespace Duskward.Client.Shop;

/// <summary>The ad-removal package: every ad reward at once and every ad buff without end, for diamonds.</summary>
public sealed class PopAdRemovePackage : StorePopup<PopAdRemovePackage>
{
    readonly RewardGrid _instant = new RewardGrid(5, 88).Named("instant");
    readonly ShopButtonBuy _buy = new ShopButtonBuy().Named("buy");

    /// <summary>The product that removes the ads, found by its role; empty when the store has none.</summary>
    public static string ProductID => Static_Store.GetProductID(nameof(StoreEventType.RemoveAD));

    public void Show()
    {
        if (ProductID == "")
            return;
        _instant.Show(StoreTime.Instant(ProductID));
        _buy.SetInfo(ProductID, Static_Store.GetStoreInfo(ProductID)!.CostType1, confirm: true);
        Open();
    }

    // Nothing calls this: the popup's close button and the back key close it through its frame; kept as its closing
    // by name, beside Show.
    public void Hide() => Close();

    protected override void OnRegistered()
    {
        var frame = Kit.Window(
            "pack_noads",
            "ads1_title",
            () => Close(),
            Kit.Paragraph("ads1_desc"),
            Kit.Column(
                Theme.SmallGap,
                Kit.Note("ad_remove_point_1"),
                Kit.Note("ad_remove_point_2"),
                Kit.Note("ad_remove_point_3")
            ),
            Kit.Well(_instant),
            _buy.Aligned(Anchor.Center)
        );
        Place("ad-remove", frame, GameEvent.RefreshShopBuyInfo);
    }

    // Once the package is owned there is nothing left to offer.
    protected override void Redraw()
    {
        if (Static_Store.GetRemoveAds())
            Close();
    }
}
