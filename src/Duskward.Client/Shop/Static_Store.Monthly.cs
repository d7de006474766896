namespace Duskward.Client.Shop;

public static partial class Static_Store
{
    public static bool IsMonthlyPackage01() => GetExistInfo(MonthlyPackage01);

    public static MonthlyPackageRow GetMonthInfo(string productID) => Tables.MonthlyPackages[productID];

    /// <summary>The player's record of a monthly package, which stays after it has expired.</summary>
    public static MonthlyPackageParam? GetUserMonthlyPackage(string productID)
    {
        foreach (var held in State.MonthlyPackages)
        {
            if (held.ProductID == productID)
                return held;
        }
        return null;
    }

    public static bool IsApplyGameSpeed() => Time.UtcNow < GetUserMonthlyPackage(MonthlyPackage01)?.expireDate;

    /// <summary>Replaces the held packages with the server's list.</summary>
    public static void SetMonthlyPackage(IReadOnlyList<MonthlyHeld> packages)
    {
        State.MonthlyPackages = [.. packages.Select(MonthlyPackageParam.Read)];
        Events.Raise(GameEvent.RefreshGameSpeedText);
    }

    /// <summary>Starts a package that was just bought, in place of any earlier one.</summary>
    public static void SetNewMonthlyPackageDate(string productID)
    {
        DateTime now = SystemManager.GetUniversalTime();
        Hold(new(productID, now, now.AddDays(GetMonthInfo(productID).days), rewardDate: DateTime.MinValue));
    }

    public static void UpdateDailyRewardDate(string productID)
    {
        if (GetUserMonthlyPackage(productID) is { } held)
            Hold(held with { rewardDate = SystemManager.GetUniversalTime() });
    }

    static void Hold(MonthlyPackageParam package)
    {
        State.MonthlyPackages.RemoveAll(held => held.ProductID == package.ProductID);
        State.MonthlyPackages.Add(package);
        Events.Raise(GameEvent.RefreshMonthlyRedDot);
    }

    /// <summary>A monthly package that the player has bought; <c>rewardDate</c> is when its daily reward was last taken.</summary>
    public sealed record MonthlyPackageParam(
        string ProductID,
        DateTime buyDate,
        DateTime expireDate,
        DateTime rewardDate
    )
    {
        public static MonthlyPackageParam Read(MonthlyHeld held) =>
            new(
                held.ProductId,
                held.Bought ?? DateTime.MinValue,
                held.Expires ?? DateTime.MinValue,
                held.LastClaim ?? DateTime.MinValue
            );
    }
}
