namespace Duskward.Server.Shop;

/// <summary>What a player has bought, by product id, and the time sales set off so far, by offer.</summary>
public sealed class ShopHistory
{
    public Dictionary<string, PurchaseRecord> Purchases { get; init; } = [];

    public Dictionary<int, TimeSaleRecord> TimeSales { get; init; } = [];

    /// <summary>The packages that last some days, by product id: one record each, replaced by a new purchase.</summary>
    public Dictionary<string, MonthlyRecord> Monthly { get; init; } = [];
}

/// <summary>How often a product was bought in the limit period of its last purchase.</summary>
public sealed record PurchaseRecord(int Count, DateTime Last);

/// <summary>How often an offer's trigger was met and, once that was enough, when its sale ends.</summary>
public sealed class TimeSaleRecord
{
    public int Count { get; set; }

    public DateTime? Ends { get; set; }
}

/// <summary>A package that runs from its purchase to <c>Expires</c>; <c>LastClaim</c> is when its daily reward was taken.</summary>
public sealed record MonthlyRecord(DateTime Bought, DateTime Expires, DateTime LastClaim)
{
    public bool IsActive(DateTime now) => now < Expires;

    public bool IsClaimedOn(DateTime now) => LastClaim.Date >= now.Date;
}
