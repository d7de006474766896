/*
 * Lists what a product contains and what it costs, and leaves the buying to the action that the
 * caller passes to Show. The buy button hands that action to CloseAnd, while cancelling just
 * closes the form.
 */
namespace Duskward.Client.Dialogs.Offers;

/// <summary>Asks before a product is bought.</summary>
sealed class ShopPurchaseForm : DialogForm
{
    readonly Label _question = Kit.Paragraph().Named("text");
    readonly RewardGrid _contents = new(columns: 5, tileSize: 96);
    readonly PriceButton _buy;
    Action? _purchase;

    public ShopPurchaseForm()
        : base("purchase", Theme.Layers.ChildPopup)
    {
        _buy = Kit.WidePriceButton("shop_buy", "ico_dia", () => CloseAnd(_purchase)).Named("buy");
        var buttons = Kit.Even(Kit.Button("dialog_cancel", Close).Named("close"), _buy);
        AddChild(Kit.Popup("shop_purchase_title", _question, Kit.Well(_contents), buttons));
    }

    public override ToastMessageType Type => ToastMessageType.ShopPurchase;

    public void Show(ProductRow product, StoreCostType costType, Action purchase)
    {
        _purchase = purchase;
        _question.Text = Strings.Fill(Strings.Get("shop_display_note"), [Strings.Get(product.Name)]);
        // The extra line appears only when a product that isn't free is paid in dia and the player
        // holds some paid dia.
        if (!product.IsFree && costType == StoreCostType.dia && Player.GetPaidDia() > 0)
            _question.Text += "\n" + Strings.Get("note_pop_diause");

        _contents.Show(Static_Store.GetPackageList(product.Package).Select(CommonItemData.Of));
        // The sprite's name is the prefix followed by the cost type's own name, so a new cost type
        // without such a sprite falls back to the shop icon below.
        string currency = $"{Define.ICO_PREFIX}{costType}";
        int price = product.Cost(product.CostIndex(costType)).Value;
        // A gift is named as its button in the shop names it, not as a price of nothing.
        _buy.CurrencyIcon =
            price <= 0 ? ShopButtonBuy.GiftIcon
            : Sprite.Exists(currency) ? currency
            : "tab_shop";
        _buy.Label.SetKey(price <= 0 ? "shop_get" : "shop_buy");
        // A price of zero or less counts as a gift here, as for the icon and label above, and
        // skips the check of what the player can pay.
        if (price <= 0)
            _buy.SetPrice(Strings.Get("shop_free_gift"), affordable: true);
        else
            _buy.SetPrice(price, affordable: ShopButtonBuy.CanPay(costType, price));
        Open();
    }
}
