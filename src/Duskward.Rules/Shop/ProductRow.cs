using System.Globalization;

namespace Duskward.Rules.Shop;

/// <summary>A shop product with up to two prices and a purchase limit; <c>Package</c> names its contents.</summary>
public sealed record ProductRow(
    string ProductID,
    string TrackingToken,
    string Banner,
    string Texture,
    string Name,
    string Desc,
    StoreTabType Tab,
    int user_flag,
    string CostType1,
    int CostValue1,
    string CostType2,
    int CostValue2,
    StoreLimitType LimitType,
    int LimitValue,
    string EventType,
    string EventValue,
    string Package,
    int PassID,
    RelayGroupType relay_group_id,
    int relay_no,
    string date_end,
    string Des
)
{
    public const int SoldOut = -1;

    public bool IsFree => CostType1 == nameof(StoreCostType.dia) && CostValue1 == 0;

    /// <summary>When the relay chain that starts with this product closes; none when the cell holds no date.</summary>
    public DateTime? RelayEnd => ServerTime.TryParse(date_end, out DateTime end) ? end : null;

    /// <summary>Which of the two prices, 1 or 2, is paid this way; 0 when neither is.</summary>
    public int CostIndex(StoreCostType costType) =>
        CostType1 == costType.ToString() ? 1
        : CostType2 == costType.ToString() ? 2
        : 0;

    /// <summary>The price with this index; of kind <c>None</c> when there is none.</summary>
    public (StoreCostType Type, int Value) Cost(int index) =>
        index switch
        {
            1 => (EnumNames.Parse(CostType1, StoreCostType.None), CostValue1),
            2 => (EnumNames.Parse(CostType2, StoreCostType.None), CostValue2),
            _ => default,
        };

    /// <summary>The purchases that count towards the limit now, or <see cref="SoldOut"/>. Always 0 without a limit.</summary>
    public int PurchasesInPeriod(int buyCount, DateTime lastPurchase, DateTime now)
    {
        if (LimitValue < 1 || PurchasePeriod.HasRenewed(LimitType, lastPurchase, now))
            return 0;
        return buyCount < LimitValue ? buyCount : SoldOut;
    }

    /// <summary>A package's <c>EventType</c> is a two-digit code: its main tab, then its sub tab counted from 0.</summary>
    public static (int Main, int Sub)? ParseTabCode(string eventType) =>
        int.TryParse(eventType, CultureInfo.InvariantCulture, out int code) ? (code / 10, code % 10 + 1) : null;

    public bool IsInMainTab(int mainTab) => ParseTabCode(EventType)?.Main == mainTab;

    /// <summary>Sub tab 1 is a selection from all the others.</summary>
    public bool IsInSubTab(int subTab) => subTab == 1 ? EventValue == "1" : ParseTabCode(EventType)?.Sub == subTab;

    public static ProductRow Read(RowReader row) =>
        new(
            row.Text(nameof(ProductID)),
            row.Text(nameof(TrackingToken)),
            row.Text(nameof(Banner)),
            row.Text(nameof(Texture)),
            row.Text(nameof(Name)),
            row.Text(nameof(Desc)),
            row.Enum<StoreTabType>(nameof(Tab)),
            row.Int(nameof(user_flag)),
            row.Text(nameof(CostType1)),
            row.Int(nameof(CostValue1)),
            row.Text(nameof(CostType2)),
            row.Int(nameof(CostValue2)),
            row.Enum<StoreLimitType>(nameof(LimitType)),
            row.Int(nameof(LimitValue)),
            row.Text(nameof(EventType)),
            row.Text(nameof(EventValue)),
            row.Text(nameof(Package)),
            row.Int(nameof(PassID)),
            row.Enum<RelayGroupType>(nameof(relay_group_id)),
            row.Int(nameof(relay_no)),
            row.Text(nameof(date_end)),
            row.Text(nameof(Des))
        );
}
