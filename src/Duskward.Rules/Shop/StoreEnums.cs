namespace Duskward.Rules.Shop;

/// <summary>The shop tab that a product stands on.</summary>
public enum StoreTabType
{
    None = -1,
    Package,
    Ads,
    Dia,
    Daily,
    Mileage,
    Event,
    Pass,
    Monthly,
    Relay = 9,
    TimeSale,
    Common_Vaccine,
    Common_Roulette,
    Etc = 99,
}

/// <summary>The shop's top tabs, each of which gathers several <see cref="StoreTabType"/>s.</summary>
public enum StoreIntegTabType
{
    PackageStore_1,
    CurrencyStore,
    PackageStore_2,
}

/// <summary>A special role of a product.</summary>
public enum StoreEventType
{
    None,
    FirstBuy,
    Sales = 3,
    RemoveAD,
    TimePackage,
    Pass,
    Recommend,
}

/// <summary>The period after which a purchase limit starts afresh.</summary>
public enum StoreLimitType
{
    Infinite,
    Daily,
    Weekly,
    Monthly,
    Account,
}

/// <summary>What a product is paid with.</summary>
public enum StoreCostType
{
    None,
    InApp,
    AD,
    dia,
    free,
    mileage,
}

/// <summary>An extra function of a monthly package.</summary>
public enum StoreMonthFuncType
{
    None,
    stage_clear,
}

/// <summary>The chains of the relay store, whose products are bought in order.</summary>
public enum RelayGroupType
{
    Equip = 1,
    Pet,
    Acc,
}

/// <summary>What a player does to unlock a time sale.</summary>
public enum TimeSaleEventType
{
    None,
    ts_getitemid,
    ts_supporttier_star3,
    ts_supporttier_star4,
    ts_supporttier_star5,
    ts_skill2star_id,
    ts_skill3star_id,
    ts_skill4star_id,
    ts_skill5star_id,
    ts_rankupclear,
    ts_firstpurchase,
}

/// <summary>The kind of a mail. Shop goods arrive as mail too.</summary>
public enum PostType
{
    None,
    Shop,
    Push,
    GM,
    PostType4,
    PostType5,
    PostType6,
    PostType7,
    PostType8,
    PostType9,
    PostType10,
}
