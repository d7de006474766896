namespace Duskward.Client.Shop;

/// <summary>The shop's products and packages, and what the player has bought of them.</summary>
public static partial class Static_Store
{
    public const string MonthlyPackage01 = MonthlyPackageRow.SpeedPackage;

    /// <summary>Set by the shop while a purchase is under way.</summary>
    public static bool IsButtonLock
    {
        get => State.IsButtonLock;
        set => State.IsButtonLock = value;
    }

    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static List<ProductRow> GetStoreInfoList() => [.. Tables.Products];

    public static List<ProductRow> GetStoreInfoList(StoreTabType tab) => [.. Tables.ProductsByTab[tab]];

    public static IReadOnlyList<ProductRow> GetRelayGroup(RelayGroupType group) => Tables.RelayChain(group);

    public static ProductRow? GetStoreInfo(string productID) => Tables.Products.Find(productID);

    public static bool GetExistInfo(string productID) => Tables.Products.ContainsKey(productID);

    /// <summary>The first product with a special role, such as "RemoveAD"; empty when there is none.</summary>
    public static string GetProductID(string eventType) => Tables.ProductsByEventType.Find(eventType)?.ProductID ?? "";

    // Nothing calls these: GetName and GetDesc. The shop's slots read a product's texts from its row; kept so that the
    // table answers for each of its columns.
    public static string GetName(string productID) => Tables.Products[productID].Name;

    public static string GetDesc(string productID) => Tables.Products[productID].Desc;

    // Nothing calls these: GetTrackingToken, GetEventType, GetPackage, GetLimitType, GetLimitValue, IsFreeProduct,
    // IsEventTypeInMainTab, GetIntegTab and GetStorePackageInfoList. The shop reads these columns from the rows it
    // lists, and no analytics read the tokens; kept so that the table answers for each of its columns.
    public static string GetTrackingToken(string productID) => Tables.Products[productID].TrackingToken;

    public static string GetEventType(string productID) => Tables.Products[productID].EventType;

    public static string GetPackage(string productID) => Tables.Products[productID].Package;

    public static StoreLimitType GetLimitType(string productID) => Tables.Products[productID].LimitType;

    public static int GetLimitValue(string productID) => Tables.Products[productID].LimitValue;

    public static int GetCostIndex(string productID, StoreCostType costType) =>
        Tables.Products[productID].CostIndex(costType);

    public static bool IsFreeProduct(string productID) => Tables.Products[productID].IsFree;

    public static bool IsEventTypeInMainTab(string eventType, int mainTab) =>
        ProductRow.ParseTabCode(eventType)?.Main == mainTab;

    public static StoreTabType[] GetTypeLIstWithIntegTab(StoreIntegTabType tab) =>
        tab switch
        {
            StoreIntegTabType.PackageStore_1 => [StoreTabType.Package],
            StoreIntegTabType.CurrencyStore =>
            [
                StoreTabType.Ads,
                StoreTabType.Dia,
                StoreTabType.Daily,
                StoreTabType.Mileage,
            ],
            _ => [],
        };

    public static StoreIntegTabType GetIntegTab(StoreTabType tab) =>
        GetTypeLIstWithIntegTab(StoreIntegTabType.CurrencyStore).Contains(tab)
            ? StoreIntegTabType.CurrencyStore
            : StoreIntegTabType.PackageStore_1;

    public static List<PackageRow> GetStorePackageInfoList() => [.. Tables.Packages];

    public static List<RewardLine> GetPackageList(string key) => [.. Tables.Packages.Find(key)?.Contents ?? []];

    public static BigInteger GetMileageWithPackageKey(string key) =>
        GetPackageList(key).Find(line => line.Id == RewardHelper.ITEM_MIILEAGE)?.Count ?? 0;

    sealed class Data : IPlayerState
    {
        public readonly List<PlayerTimeSaleParam> TimeSales = [];
        public List<MonthlyPackageParam> MonthlyPackages = [];
        public bool IsButtonLock;
    }
}
