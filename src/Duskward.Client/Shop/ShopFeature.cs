using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Shop;

/// <summary>Registers the shop in the places that all features share.</summary>
public static class ShopFeature
{
    public static Feature Registration { get; } =
        new("shop")
        {
            Parts =
            [
                Feature.Part<ShopUI>(),
                Feature.Part<EventStoreUI>(),
                Feature.Part<PopMonthlyPackage>(),
                Feature.Part<PopAdRemovePackage>(),
                Feature.Part<PopRelayStoreUI>(),
                Feature.Part<PopStoreTimeSaleUI>(),
                Feature.Part<PopStoreTimeSaleProcutionUI>(),
                Feature.Part<PopFirstPurchase>(),
                Feature.Part<PopStore>(),
            ],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Shop] = GameEvent.ShopTabOpen,
                [MainPage.ShopAds] = GameEvent.ShopAdOpen,
                [MainPage.ShopDia] = GameEvent.ShopDiaOpen,
                [MainPage.ShopDaily] = GameEvent.ShopDailyOpen,
                [MainPage.EventStore] = GameEvent.EventStoreOpen,
            },
            Places = [UIType.Shop_Package, UIType.Shop_AD, UIType.Shop_Dia, UIType.Shop_Daily],
            Home = Static_Store.ReadHome,
            SignIn = NetworkManager.LoadTimeSales,
            Stored = Static_Store.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Shop] = "tabs/shop" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Ads_Shop] = MainPage.ShopAds },
            QuestPlaces = new Dictionary<MissionType, UIType> { [mission_shop_dia] = UIType.Shop_Daily },
            PointerSteps = new PointerChains
            {
                [mission_Ads_Shop] = ShopSteps(StoreTabType.Ads, -20, 25, Left),
                [mission_shop_dia] = ShopSteps(StoreTabType.Daily, -30, 15, Right),
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_Ads_Shop] = Measure.Done(() => HasBoughtAnAd),
                [mission_shop_dia] = Measure.Done(() => HasBoughtADaily),
            },
        };

    /// <summary>The tab of the shop that lists the ad, diamond and daily products together.</summary>
    const int CurrencyTab = (int)StoreIntegTabType.CurrencyStore;

    /// <summary>
    /// Our shop lists the ad, diamond and daily products together in its currency tab, so both kinds lead there and then
    /// to the first product of their group, which is brought into view once.
    /// </summary>
    static PointerStep[] ShopSteps(StoreTabType group, float x, float y, PointDirectionX side) =>
        [
            ToMain(MainPage.Shop, x, y, side).IfNotOpen(MainPage.Shop),
            To($"shop/tabs/{CurrencyTab}", -20, 25, Right).If(_ => !ShopUI.Instance.IsListing(group)),
            .. group == StoreTabType.Daily
                ? [To("purchase/buy", -20, 25, Right).If(_ => ShopPurchase.IsConfirming)]
                : Array.Empty<PointerStep>(),
            new PointerStep(_ => ShopUI.Instance.GetRectSlotButton(group, 0), -20, 25, Right),
        ];

    /// <summary>Whether some ad product has been taken today.</summary>
    public static bool HasBoughtAnAd =>
        Static_Store
            .GetStoreInfoList(StoreTabType.Ads)
            .Exists(product => Static_Store.GetSoldOut(product.ProductID) != 0);

    /// <summary>Whether some daily product is sold out.</summary>
    static bool HasBoughtADaily => Static_Store.GetStoreInfoList(StoreTabType.Daily).Exists(Static_Store.IsSoldOut);
}
