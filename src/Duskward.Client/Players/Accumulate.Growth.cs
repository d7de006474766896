/*
 * Recomputes what the growth features add to the hero's stats, one source per method. Each method
 * reads its feature's current state, lets a rules class turn it into stat contributions, and hands
 * these to Rebuild, which sums them, replaces the source's values and asks for a new combat power.
 * Nothing here watches the features, so a method has to be called after its feature's state has
 * changed.
 */
using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

public static partial class Accumulate
{
    public static void SetRelicTotalStat() =>
        Rebuild(
            AccumStat.RelicStat,
            RelicStats.Of(
                Tables,
                Static_Relic
                    .GetPlayerHoldRelicList()
                    .Select(relic => new HeldRelic(relic.relicID, relic.win, relic.Gwin))
            )
        );

    /// <summary>
    /// A source of its own, so rebuilding the relics' own stats leaves this bonus alone, and the
    /// reverse.
    /// </summary>
    public static void SetRelicGreatCountStat() =>
        Rebuild(AccumStat.RelicGreatCountStat, RelicStats.OfGreatSuccesses(Tables, Static_Relic.GetTotalGreatCount()));

    /// <param name="adBuffIDs">The ad buffs in the main screen's list; those that have run out add nothing.</param>
    public static void SetBuffTotalStat(IEnumerable<string> adBuffIDs) =>
        Rebuild(
            AccumStat.MainBuffStat,
            BuffStats.Of(Tables, Static_AD_Buff.Running(adBuffIDs)),
            GameEvent.SetPlayerAtSpeed
        );

    /// <summary>Only the last trial cleared counts; its stats include those of the earlier ones.</summary>
    public static void SetAdvencementTotalStat()
    {
        int cleared = Static_Dungeon.GetEndStage(DungeonHelper.DUNGEON_ADVANCEMENT);
        Rebuild(AccumStat.AdvencementStat, AdvancementStats.Of(Tables, cleared));
    }

    /// <summary>Does nothing while the collection book is locked.</summary>
    public static void SetEncyclopediaStat()
    {
        // While locked, the source keeps the values it had, as Rebuild is what clears them. Once
        // open, an entry counts only if it is both active and applied.
        if (UnlockTable.IsOpen(UnlockContentType.encyclopedia))
            Rebuild(
                AccumStat.EncyclopediaStat,
                CollectionStats.Of(Tables, id => Static_Encyclopedia.IsActive(id) && Static_Encyclopedia.IsApply(id))
            );
    }

    public static void SetRebirthCountStat() =>
        Rebuild(AccumStat.RebirthCountStat, RebirthStats.OfCount(Tables, RebirthCounts.GetRebirthCount()));

    /// <summary>The four pattern sources go by the patterns' order, whatever their names say.</summary>
    public static void SetPatternStat(PatternType type) =>
        Rebuild(AccumStat.PatternStat_Sub01 + (int)type, PatternStats.Of(Tables, type, Static_Pattern.GetLevel(type)));

    /// <summary>
    /// Hands over the level lookup itself, and the rules ask it for the traits they need.
    /// </summary>
    public static void SetRebirthUnlockStat() =>
        Rebuild(AccumStat.RebirthUnlockStat, RebirthStats.OfTraits(Tables, Static_Rebirth_UnlockStat.GetLevel));

    public static void SetMonthlyTotalStat() =>
        Rebuild(AccumStat.MonthlyStat, MonthlyStats.Of(Tables, Static_Store.IsApplyGameSpeed()));

    /// <summary>
    /// Only owned drones contribute; the others are left out before the rules see them.
    /// </summary>
    public static void SetDronTotalStat() =>
        Rebuild(
            AccumStat.DronStat,
            DroneStats.Of(Static_Dron.GetPlayerDronDisplayList(onlyOwned: true).Select(drone => drone.BaseData))
        );

    public static void SetLicenseBoostTotalStat() =>
        Rebuild(AccumStat.LicenseBoostStat, GradeStats.Of(Tables, LicenseBoost.GetClaimedRewardIds()));

    public static void SetSummonLevelStat() =>
        Rebuild(AccumStat.SummonLevelStat, SummonStats.Of(Tables, Static_Summon.GetPlayerLv));

    public static void SetRebirthCircuitStat()
    {
        // Read once, so that every circuit is tested against the same group that the rules are
        // given. Only a connected slot counts; any other status adds nothing.
        int group = Static_Circuit.GetCircuitGroup();
        Rebuild(
            AccumStat.RebirthCircuitStat,
            RebirthStats.OfCircuits(
                Tables,
                group,
                circuit => Static_Circuit.GetSlotStatus(group, circuit) == CircuitSlotStatus.Connected
            )
        );
    }
}
