using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Accumulate
{
    public static void SetRelicTotalStat() =>
        Rebuild(
            AccumStat.RelicStat,
            from relic in Static_Relic.GetPlayerHoldRelicList()
            let row = Tables.Relics[relic.relicID]
            select (row.stat1, row.StatValue(relic.win, relic.Gwin))
        );

    public static void SetRelicGreatCountStat()
    {
        int greatSuccesses = Static_Relic.GetTotalGreatCount();
        Rebuild(
            AccumStat.RelicGreatCountStat,
            from row in Tables.RelicGreatCounts
            where row.count <= greatSuccesses
            select (row.stat, row.stat_value)
        );
    }

    /// <param name="adBuffIDs">The ad buffs in the main screen's list; those that have run out add nothing.</param>
    public static void SetBuffTotalStat(IEnumerable<string> adBuffIDs) =>
        Rebuild(
            AccumStat.MainBuffStat,
            from id in adBuffIDs
            where Static_AD_Buff.GetExpired(id) > SystemManager.GetUniversalTime()
            select (Static_AD_Buff.GetStat(id), Static_AD_Buff.GetStatValue(id)),
            GameEvent.SetPlayerAtSpeed
        );

    /// <summary>Only the last trial cleared counts; its stats include those of the earlier ones.</summary>
    public static void SetAdvencementTotalStat()
    {
        int cleared = Static_Dungeon.GetEndStage(DungeonHelper.DUNGEON_ADVANCEMENT);
        Rebuild(AccumStat.AdvencementStat, cleared > 0 ? Tables.Advancements[cleared].Stats.Select(Numbered) : []);
    }

    /// <summary>Does nothing while the collection book is locked.</summary>
    public static void SetEncyclopediaStat()
    {
        if (UnlockTable.IsOpen(UnlockContentType.encyclopedia))
            Rebuild(
                AccumStat.EncyclopediaStat,
                from row in Tables.Encyclopedia
                where
                    Static_Encyclopedia.IsActive(row.encyclopediaId) && Static_Encyclopedia.IsApply(row.encyclopediaId)
                select (row.stat, row.stat_value)
            );
    }

    public static void SetRebirthCountStat() =>
        Rebuild(
            AccumStat.RebirthCountStat,
            from row in Tables.RebirthCounts
            where row.count <= Player.GetRebirthCount()
            select (row.stat, row.stat_value)
        );

    /// <summary>The four pattern sources go by the patterns' order, whatever their names say.</summary>
    public static void SetPatternStat(PatternType type) =>
        Rebuild(
            AccumStat.PatternStat_Sub01 + (int)type,
            from row in Static_Pattern.GetInfoList(type).Take(Static_Pattern.GetLevel(type))
            select (row.stat, row.stat_value)
        );

    /// <summary>The trait tree. A hidden slot grants nothing but still takes up a level of its line.</summary>
    public static void SetRebirthUnlockStat() =>
        Rebuild(
            AccumStat.RebirthUnlockStat,
            from line in Enum.GetValues<RebirthUnlockStatType>()
            from row in Static_Rebirth_UnlockStat.GetInfo(line).Take(Static_Rebirth_UnlockStat.GetLevel(line))
            where !row.ishidden
            select (row.stat_id, row.stat_value)
        );

    public static void SetMonthlyTotalStat() =>
        Rebuild(
            AccumStat.MonthlyStat,
            Static_Store.IsApplyGameSpeed()
                ? [Numbered(Tables.MonthlyPackages[MonthlyPackageRow.SpeedPackage].Stats[0])]
                : []
        );

    public static void SetDronTotalStat() =>
        Rebuild(
            AccumStat.DronStat,
            Static_Dron
                .GetPlayerDronDisplayList(onlyOwned: true)
                .Select(drone => drone.BaseData)
                .SelectMany(row => Both((row.Stat1, row.Stat1Value), (row.Stat2, row.Stat2Value)))
        );

    public static void SetLicenseBoostTotalStat() =>
        Rebuild(
            AccumStat.LicenseBoostStat,
            from row in LicenseBoost.GetClaimedRewardIds().Select(Static_LevelReward.GetInfo)
            where row is not null
            select (row.stat_id, row.stat_value)
        );

    public static void SetSummonLevelStat() =>
        Rebuild(
            AccumStat.SummonLevelStat,
            from type in Enumerable.Range(1, (int)SummonType.Pet_19)
            from row in Static_Summon.GetSummonStatsWithType(type)
            where row.summon_level <= Static_Summon.GetPlayerLv(type)
            select (row.stat_id, row.stat_value)
        );

    /// <summary>Every connected circuit, which includes all of the finished boards, and those boards' own rewards.</summary>
    public static void SetRebirthCircuitStat()
    {
        var circuits =
            from row in Tables.Circuits
            where Static_Circuit.GetSlotStatus(row.circuitgroup_id, row.circuit_no) == CircuitSlotStatus.Connected
            select (row.stat_id, row.stat_value);
        var boards = Tables
            .CircuitGroups.Where(row => row.circuitgroup_id < Static_Circuit.GetCircuitGroup())
            .SelectMany(row =>
                Both((row.rewardstatid_01, row.rewardstatvalue_01), (row.rewardstatid_02, row.rewardstatvalue_02))
            );
        Rebuild(AccumStat.RebirthCircuitStat, circuits.Concat(boards));
    }

    static (int, int) Numbered((Stat Stat, int Value) bonus) => ((int)bonus.Stat, bonus.Value);

    static (int, int)[] Both((int, int) first, (int, int) second) => [first, second];
}
