namespace Duskward.Rules.Shop;

/// <summary>The periods of purchase limits: UTC days, weeks from Monday, and calendar months.</summary>
public static class PurchasePeriod
{
    const int DaysPerWeek = 7;

    public static bool HasRenewed(StoreLimitType limit, DateTime lastPurchase, DateTime now) =>
        Number(limit, lastPurchase) != Number(limit, now);

    /// <summary>Numbers a limit's periods consecutively, so that a later period has a higher number.</summary>
    public static int Number(StoreLimitType limit, DateTime time) =>
        limit switch
        {
            StoreLimitType.Daily => DateOnly.FromDateTime(time).DayNumber,
            // Day 0, 1 January of year 1, was a Monday.
            StoreLimitType.Weekly => DateOnly.FromDateTime(time).DayNumber / DaysPerWeek,
            StoreLimitType.Monthly => time.Year * 12 + time.Month,
            _ => 0,
        };
}
