using Duskward.Rules.Tables;

namespace Duskward.Rules.Stations;

/// <summary>One station at one level. Times are in minutes; the upgrade columns price rising from this level.</summary>
public sealed record PositionRow(
    int Index,
    int StationKey,
    string StationName,
    string StationName_Sub,
    int StationTier,
    int StationLevel,
    BigInteger Upgrade_Gold,
    int Upgrade_Time,
    int TimeSkip_Dia,
    int MaxReward_Time,
    Define.ItemType RewardType,
    string Reward_Id,
    float RewardValue
)
{
    public static PositionRow Read(RowReader row) =>
        new(
            row.Int("index"),
            row.Int("stationkey"),
            row.Text("stationname"),
            row.Text("stationname_sub"),
            row.Int("stationtier"),
            row.Int("stationlevel"),
            row.Big("upgrade_gold"),
            row.Int("upgrade_time"),
            row.Int("timeskip_dia"),
            row.Int("maxreward_time"),
            row.Enum<Define.ItemType>("rewardType"),
            row.Text("reward_id"),
            row.Float("rewardValue")
        );

    public bool Accepts(int droneGrade) => droneGrade >= StationTier;

    /// <summary>Whether a whole piece is ready; the storage cap plays no part in this.</summary>
    public bool HasProduced(TimeSpan elapsed) => WholeMinutes(elapsed) * RewardValue >= 1;

    /// <summary>What is waiting to be collected, before a drone's bonus.</summary>
    public long Production(TimeSpan elapsed) => (long)MathF.Floor(StoredMinutes(elapsed) * RewardValue);

    /// <summary>The whole minutes that the store holds, up to its cap.</summary>
    public int StoredMinutes(TimeSpan elapsed) => Math.Min(WholeMinutes(elapsed), MaxReward_Time);

    public bool IsUpgradeDone(TimeSpan elapsed) => elapsed.TotalMinutes >= Upgrade_Time;

    /// <summary>Whole minutes of production, and whether the store is full.</summary>
    public bool IsFull(TimeSpan elapsed) => WholeMinutes(elapsed) >= MaxReward_Time;

    /// <summary>How full the store is, from 0 to 1.</summary>
    public float FillRatio(TimeSpan elapsed) =>
        MaxReward_Time <= 0 ? 1 : Math.Clamp(WholeMinutes(elapsed) / (float)MaxReward_Time, 0, 1);

    /// <summary>What a collection pays: the production, and the share that the station's drone adds to it.</summary>
    public StationOutput Output(TimeSpan elapsed, float synergy)
    {
        long produced = Production(elapsed);
        return new(produced, (long)MathF.Floor(synergy * produced));
    }

    /// <summary>The diamonds that finish a running level-up at once: at least 1 while any time remains, and never
    /// below 0 once it has run out.</summary>
    public int FinishNowPrice(TimeSpan elapsed) =>
        IsUpgradeDone(elapsed) ? 0 : (int)BigInteger.Max(1, TimeLeftPrice(elapsed, Upgrade_Time, TimeSkip_Dia));

    /// <summary>
    /// The skip price's share of the time left, as the finish-now buttons show it: the whole price at the start, 0 or
    /// less once the time has run out, and no more than the whole price under a clock set back.
    /// </summary>
    public static BigInteger TimeLeftPrice(TimeSpan elapsed, float upgradeMinutes, BigInteger timeSkipDia)
    {
        float done = WholeMinutes(elapsed) / upgradeMinutes;
        return new BigInteger(Math.Floor((1.0 - done) * (double)timeSkipDia));
    }

    /// <summary>Whole minutes; a clock set back counts none.</summary>
    public static int WholeMinutes(TimeSpan elapsed) => Math.Max(0, (int)elapsed.TotalMinutes);
}

/// <summary>A station's yield: what it made, and what its drone added.</summary>
public readonly record struct StationOutput(long Base, long Bonus)
{
    public long Total => Base + Bonus;
}
