namespace Duskward.Client.Relics;

/// <summary>What the relic page works out from one relic's row and record.</summary>
public readonly record struct RelicGrowth(string Id)
{
    public RelicRow Row => Static_Relic.GetInfo(Id);

    public int Win => Static_Relic.GetWin(Id);

    public int Gwin => Static_Relic.GetGwin(Id);

    public int Count => Static_Relic.GetCount(Id);

    public int Level => Win + Gwin;

    public bool IsAtLimit => Level + 1 > Row.upgradeLimit;

    /// <summary>The copies that the next attempt costs, whatever it ends in.</summary>
    public int Cost => Static_Relic.GetCost(Level + 1);

    public bool CanLevel => !IsAtLimit && Count >= Cost;

    /// <summary>Worth a look: it can still rise and a copy is in hand.</summary>
    public bool IsReady => !IsAtLimit && Count >= 1;

    /// <summary>The rebirth stones that a reset takes now.</summary>
    public long ResetPrice => Static_Relic.GetResetValue(Row.tier) * (long)Level;

    public float Stat => StatAt(Win, Gwin);

    public float StatAt(int win, int gwin) => Row.upgradeValue * win + Row.upgradeValue * gwin * 2;

    /// <summary>The colour step of the great-success count: it steps up at 3, 6, 10, 15, 20, 25 and 30.</summary>
    public static int GreatTier(int gwin) =>
        gwin switch
        {
            < 0 => 8,
            < 3 => 1,
            < 6 => 2,
            < 10 => 3,
            < 15 => 4,
            < 20 => 5,
            < 25 => 6,
            < 30 => 7,
            _ => 8,
        };

    public static IEnumerable<RelicGrowth> All =>
        Static_Relic.GetRelicInfoList().Select(row => new RelicGrowth(row.relicID));
}
