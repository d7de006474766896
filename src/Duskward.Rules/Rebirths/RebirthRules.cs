namespace Duskward.Rules.Rebirths;

/// <summary>When a rebirth may be taken, what it pays besides its lines, and how far a breakthrough reaches.</summary>
public static class RebirthRules
{
    /// <summary>The wait between two rebirths that no ticket skips.</summary>
    public static readonly TimeSpan CoolTime = TimeSpan.FromHours(12);

    /// <summary>The wait before a used breakthrough charge comes back.</summary>
    public static readonly TimeSpan BreakthroughRecharge = TimeSpan.FromMinutes(720);

    /// <summary>The most breakthrough charges held at once.</summary>
    public const int MaxBreakthroughs = 1;

    /// <summary>The base reach of a breakthrough, in percent of the best stage.</summary>
    public const int BaseReach = 80;

    /// <summary>The circuit tickets that every rebirth brings.</summary>
    public const int CircuitTicketsPerRebirth = 6;

    /// <summary>The reach in percent, for the reach stat as the hero's totals hold it (ten times its sources).</summary>
    public static float ReachPercent(long reachStat) => ((float)reachStat / 1000 / 100 + 1) * BaseReach;

    /// <summary>How many stages a breakthrough jumps: never past the best stage.</summary>
    public static int Distance(long reachStat, int bestStage, int currentStage)
    {
        int distance = (int)MathF.Floor(ReachPercent(reachStat) * bestStage / 100);
        return Math.Max(0, Math.Min(distance, bestStage - currentStage));
    }

    /// <summary>Gold or experience for a jump: half the best stage's base per stage, raised by a percentage.</summary>
    public static BigInteger JumpPay(BigInteger perStage, int distance, int percent)
    {
        BigInteger pay = perStage * distance / 2;
        return pay + pay * percent / 100;
    }

    /// <summary>The row of a rebirth count; counts past the table take its last row.</summary>
    public static RebirthCountRow? CountRow(this GameTables tables, int count) =>
        tables.RebirthCounts.Find(count) ?? (count > 0 ? tables.RebirthCounts.LastOrDefault() : null);
}
