/*
 * Works out when the shop, its tabs and the event and relay offers show a red dot. Store checks
 * mostly come down to Giveaways, the free products of a tab that are not sold out, while a relay
 * chain looks only at its first product never bought. Nothing is cached here, so callers must ask
 * again after a purchase or as time passes.
 */
namespace Duskward.Client.Shop;

public static partial class Static_Store
{
    public static bool IsRedDot() => IsRedDot_CurrencyStore() || IsRedDot_PackageStore(1) || IsRedDot_PackageStore(2);

    /// <summary>
    /// Ads products count while any is not sold out, even if not marked free; with no ads products,
    /// All is true and they give no dot.
    /// </summary>
    public static bool IsRedDot_CurrencyStore() =>
        !Tables.ProductsByTab[StoreTabType.Ads].All(IsSoldOut)
        || GetTypeLIstWithIntegTab(StoreIntegTabType.CurrencyStore).Any(BuyEnableProduct);

    public static bool IsRedDot_PackageStore(int mainTab) =>
        Giveaways(StoreTabType.Package).Any(row => row.IsInMainTab(mainTab));

    /// <summary>
    /// Both numbers count from 1, so the shop adds 1 to its indices.
    /// </summary>
    public static bool IsRedDot_PackageStore(int mainTab, int subTab) =>
        Giveaways(StoreTabType.Package).Any(row => row.IsInMainTab(mainTab) && row.IsInSubTab(subTab));

    // The events hub lights a roulette's or a vaccine event's banner when its own store has a gift.
    public static bool IsRedDot_EventStore_Roulette() =>
        Static_Event.GetOngoingEvent(Define.EventType.ROULETTE_SQUARE) is not null
        && BuyEnableProduct(StoreTabType.Common_Roulette);

    /// <summary>
    /// Not part of IsRedDot, so a gift here leaves the shop's own entry unlit.
    /// </summary>
    public static bool IsRedDot_EventStore_Vaccine() =>
        Static_Event.GetOngoingEvent(Define.EventType.VACCINE) is not null
        && BuyEnableProduct(StoreTabType.Common_Vaccine);

    /// <summary>Whether the next product of a relay chain is free.</summary>
    public static bool IsRedDot_RelayStore(RelayGroupType group) =>
        SummonOf(group) is { } summon
        && UnlockTable.IsOpen(summon)
        && GetRelayGroup(group).FirstOrDefault(row => UserFlag.GetBuyCount(row.ProductID) == 0) is { IsFree: true };

    /// <summary>Whether a tab has something to take for nothing.</summary>
    public static bool BuyEnableProduct(StoreTabType tab) => Giveaways(tab).Any();

    /// <summary>
    /// Lazy, so Any stops at the first gift found.
    /// </summary>
    static IEnumerable<ProductRow> Giveaways(StoreTabType tab) =>
        Tables.ProductsByTab[tab].Where(row => row.IsFree && !IsSoldOut(row));

    /// <summary>
    /// A group without an arm here gives null, which keeps its relay dot off.
    /// </summary>
    static Define.UnlockContentType? SummonOf(RelayGroupType group) =>
        group switch
        {
            RelayGroupType.Equip => Define.UnlockContentType.summon_weapon,
            RelayGroupType.Pet => Define.UnlockContentType.summon_pet,
            RelayGroupType.Acc => Define.UnlockContentType.summon_accessary,
            _ => null,
        };
}
