/*
 * Loads the store tables and groups products by tab, by event type and by relay chain. RelayChain
 * looks in the private RelayChains index with the tab fixed to Relay, and gives an empty list for
 * a group without products.
 */
using Duskward.Rules.Shop;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, ProductRow> Products { get; } =
        new("static_store", ProductRow.Read, row => row.ProductID);
    public KeyedTable<string, PackageRow> Packages { get; } =
        new("static_store_package", PackageRow.Read, row => row.Key);
    public KeyedTable<string, MonthlyPackageRow> MonthlyPackages { get; } =
        new("static_store_month", MonthlyPackageRow.Read, row => row.ProductID);
    public KeyedTable<int, TimeSaleRow> TimeSales { get; } =
        new("static_store_timesale", TimeSaleRow.Read, row => row.IDX);

    public TableIndex<StoreTabType, ProductRow> ProductsByTab => field ??= Products.IndexBy(row => row.Tab);
    public TableIndex<string, ProductRow> ProductsByEventType => field ??= Products.IndexBy(row => row.EventType);

    /// <summary>
    /// Sorted by relay_no, not file order: products numbered 3, 1, 2 come out as 1, 2, 3. The tab
    /// is in the key so that products of other tabs with the same relay_group_id stay out of a
    /// relay chain.
    /// </summary>
    TableIndex<(StoreTabType Tab, RelayGroupType Group), ProductRow> RelayChains =>
        field ??= Products.IndexBy(row => (row.Tab, row.relay_group_id), orderBy: row => row.relay_no);

    /// <summary>A chain of the relay store, in the order it is bought.</summary>
    public IReadOnlyList<ProductRow> RelayChain(RelayGroupType group) => RelayChains[(StoreTabType.Relay, group)];
}
