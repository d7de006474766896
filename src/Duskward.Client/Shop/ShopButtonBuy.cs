using System.Globalization;

namespace Duskward.Client.Shop;

/// <summary>
/// Buys one product in one way: after an ad, or for free coins, diamonds or mileage. A product priced in any other way
/// is not sold here, so the button hides. Whoever holds the button, the shop page handles its answer.
/// </summary>
public sealed class ShopButtonBuy : Widget
{
    const float ButtonWidth = 176;

    /// <summary>The picture beside a product that costs nothing.</summary>
    public const string GiftIcon = "box_gold";

    readonly PriceButton _button;

    public ShopButtonBuy()
    {
        _button = Kit.PriceButton(null, "ico_dia", Press).Wide(ButtonWidth).Named("button");
        AddChild(_button);
        Width = ButtonWidth;
        Height = Theme.ButtonHeight;
    }

    public string ProductID { get; private set; } = "";

    public string CostType { get; private set; } = "";

    public bool Confirm { get; private set; }

    public PlateButton Button => _button;

    /// <summary>The price of this way of paying, from the product's slot that names it.</summary>
    int Price =>
        Static_Store.GetStoreInfo(ProductID) is { } product
            ? product.Cost(product.CostIndex(EnumNames.Parse(CostType, StoreCostType.None))).Value
            : 0;

    public void SetInfo(string productID, string costType, bool confirm)
    {
        (ProductID, CostType, Confirm) = (productID, costType, confirm);
        Active = true;
        _button.Dot.Active = false;
        _button.IsAvailable = !IsSoldOut;
        switch (costType)
        {
            case nameof(StoreCostType.AD):
                _button.CurrencyIcon = "ui_ad";
                _button.Price.SetKey("shop_watch_ad");
                _button.Dot.Active = Static_Store.GetSoldOut(productID) != ProductRow.SoldOut;
                break;
            case nameof(StoreCostType.dia) when Price <= 0:
                _button.CurrencyIcon = GiftIcon;
                _button.Price.SetKey("shop_free_gift");
                break;
            case nameof(StoreCostType.free) or nameof(StoreCostType.dia) or nameof(StoreCostType.mileage):
                _button.CurrencyIcon = $"{Define.ICO_PREFIX}{costType}";
                _button.Price.Text = Price.ToString("N0", CultureInfo.InvariantCulture);
                _button.IsAvailable &= CanPay(EnumNames.Parse(costType, StoreCostType.None), Price);
                break;
            default:
                Active = false;
                break;
        }
    }

    /// <summary>Buys at once, as the confirmation does: only a lack of diamonds or mileage is told here.</summary>
    public static void Buy(string productID, string costType)
    {
        var product = Static_Store.GetStoreInfo(productID);
        if (product is null)
            return;
        var type = EnumNames.Parse(costType, StoreCostType.None);
        int index = product.CostIndex(type);
        int price = product.Cost(index).Value;
        if (type == StoreCostType.dia && Player.GetDia() < price)
            ToastManager.ShowKey("summon_not_enough_dia");
        else if (type == StoreCostType.mileage && Player.GetMileage() < price)
            ToastManager.ShowKey("not_enough_mileage");
        else
            ShopPurchase.Send(productID, index);
        ShopPurchase.CloseConfirm();
    }

    /// <summary>Whether the purse holds a price, for the button's look; free coins are still the server's to check.</summary>
    public static bool CanPay(StoreCostType type, BigInteger price) =>
        type switch
        {
            StoreCostType.dia => Player.GetDia() >= price,
            StoreCostType.free => Player.GetFreecoin() >= price,
            StoreCostType.mileage => Player.GetMileage() >= price,
            _ => true,
        };

    /// <summary>A gift is taken at once: there is no price to agree to.</summary>
    bool IsGift => CostType == nameof(StoreCostType.dia) && Price <= 0;

    bool IsSoldOut => Static_Store.GetExistInfo(ProductID) && Static_Store.GetSoldOut(ProductID) == ProductRow.SoldOut;

    /// <summary>A product sold out for its period only says so, whatever it costs.</summary>
    void Press()
    {
        if (IsSoldOut)
            ToastManager.ShowKey("shop_sold_out");
        else if (CostType == nameof(StoreCostType.AD))
            RewardAdsManager.Instance.LoadRewardedAd(ProductID, ShopPurchase.AdWatched);
        else if (Confirm && !IsGift)
            ShopPurchase.Confirm(ProductID, CostType);
        else
            Buy(ProductID, CostType);
    }
}
