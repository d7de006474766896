namespace Duskward.Rules.Shop;

/// <summary>What the monthly package adds to the hero's stats while it runs.</summary>
public static class MonthlyStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, bool running) =>
        running ? [Numbered(tables.MonthlyPackages[MonthlyPackageRow.SpeedPackage].Stats[0])] : [];

    static (int, int) Numbered((Define.Stat Stat, int Value) bonus) => ((int)bonus.Stat, bonus.Value);
}
