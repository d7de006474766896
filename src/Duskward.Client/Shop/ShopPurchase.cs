using Duskward.Client.Mail;
using static Duskward.Rules.Define;

namespace Duskward.Client.Shop;

/// <summary>
/// The purchase that every buy button of the game makes, wherever it stands: the confirmation, the one request under way
/// at a time, and what its answer changes.
/// </summary>
public static class ShopPurchase
{
    public const string BuyNote = "shop_buy_note";

    /// <summary>Asks the player to confirm a purchase at one of its prices.</summary>
    public static void Confirm(string productID, string costType)
    {
        if (Static_Store.GetStoreInfo(productID) is { } product)
            ToastManager.SetShopBuy(
                product,
                EnumNames.Parse(costType, StoreCostType.None),
                () => ShopButtonBuy.Buy(productID, costType)
            );
    }

    public static void CloseConfirm() => ToastManager.OnCloseShopBuy();

    public static bool IsConfirming => ToastManager.IsOpen(ToastMessageType.ShopPurchase);

    /// <summary>Sends a purchase, unless one is still under way: a second click buys nothing.</summary>
    public static void Send(string productID, int costIndex)
    {
        if (Static_Store.IsButtonLock)
            return;
        Static_Store.IsButtonLock = true;
        NetworkManager.ShopBuy(productID, costIndex, OnBought);
    }

    /// <summary>The ad of an ad product has been watched.</summary>
    public static void AdWatched(string productID)
    {
        if (Static_Store.IsButtonLock)
        {
            RewardAdsManager.Instance.UnlockProcessing();
            return;
        }
        Static_Store.IsButtonLock = true;
        NetworkManager.ShopBuy(productID, Static_Store.GetCostIndex(productID, StoreCostType.AD), OnBought);
    }

    static void OnBought(Reply<Purchase> reply)
    {
        Static_Store.IsButtonLock = false;
        if (!reply.IsAccepted)
        {
            RewardAdsManager.Instance.UnlockProcessing();
            return;
        }
        string productID = reply.Answer.ProductID;
        SetCost(productID, reply.Answer.CostIndex);
        // The goods wait in the mail box, and the new purchase counts come with its list.
        PostUI.Instance.GetMail(PostRefresh.DataOnly);

        var product = Static_Store.GetStoreInfo(productID);
        if (product?.CostType1 == nameof(StoreCostType.AD) && Static_Store.GetRemoveAds())
            ToastManager.ShowKey(BuyNote);
        else
            ToastManager.Show(Strings.Get(BuyNote), ToastMessageType.Confirm);
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh, GameEvent.RefreshPassRedDot);
        if (product is { TrackingToken: not "" })
            TrackingManager.TrackEvent(product.TrackingToken);
        if (productID == Static_Store.MonthlyPackage01)
        {
            Static_Store.SetNewMonthlyPackageDate(productID);
            PopMonthlyPackage.Instance.Show();
        }
        Events.Raise(GameEvent.RefreshProduct);
    }

    /// <summary>Takes the price that the server echoed, as it took it.</summary>
    static void SetCost(string productID, int costIndex)
    {
        if (costIndex <= 0 || Static_Store.GetStoreInfo(productID) is not { } product)
            return;
        var (type, price) = product.Cost(costIndex);
        switch (type)
        {
            case StoreCostType.dia:
                Player.AddDia(-price);
                break;
            case StoreCostType.free:
                Player.AddFreecoin(-price);
                break;
            case StoreCostType.mileage:
                Player.AddMileage(-price);
                break;
        }
    }
}
