namespace Duskward.Client.Shop;

/// <summary>The time left on an offer, in the largest whole unit: days, hours or minutes, or that it has ended.</summary>
public static class StoreTime
{
    static readonly TimeSpan FarOff = TimeSpan.FromDays(31);

    public static string Remaining(TimeSpan left) =>
        left <= TimeSpan.Zero ? Strings.Get("maintenance_quit")
        : left.TotalDays >= 1 ? Strings.Fill(Strings.Get("monthly_package_day1over"), (int)left.TotalDays)
        : left.TotalHours >= 1 ? Strings.Fill(Strings.Get("monthly_package_day1under"), (int)left.TotalHours)
        : Strings.Fill(Strings.Get("monthly_package_hour1under"), (int)left.TotalMinutes);

    /// <summary>
    /// Within a month, the time left as <see cref="Remaining"/> gives it; further off, the day it ends, since a count
    /// of hundreds of days tells a player less than a date.
    /// </summary>
    public static string Until(DateTime end, DateTime now) =>
        end - now > FarOff
            ? Strings.Fill(Strings.Get("store_ends_on"), end.Year, end.Month, end.Day)
            : Remaining(end - now);

    /// <summary>The instant goods of a package: entry i in tile i, so an empty entry leaves its tile out.</summary>
    public static IEnumerable<CommonItemData> Instant(string productID) =>
        Static_Store.GetStoreInfo(productID) is { } product
            ? Static_Store.GetPackageList(product.Package).Select(CommonItemData.Of)
            : [];
}
