namespace Duskward.Client.Shop;

public static partial class Static_Store
{
    /// <summary>Takes the monthly packages held from the home answer.</summary>
    public static void ReadHome(HomeAnswer home) => SetMonthlyPackage(home.MonthlyPackage);

    /// <summary>What the server keeps of the time sales and the packages held: which run, and which gift is taken.</summary>
    public static void Store(StoredValues values)
    {
        values.Add(
            "running time sales",
            StoredValues.Join(listPlayerTimeSale.Where(sale => sale.IsOnSale).Select(sale => sale.IDX))
        );
        DateTime today = SystemManager.GetUniversalTime().Date;
        foreach (var held in State.MonthlyPackages)
            values.Add(
                $"package {held.ProductID}",
                new { held.expireDate.Date, claimedToday = held.rewardDate.Date >= today }
            );
    }
}
