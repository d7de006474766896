/*
 * Enters an answered summon into the player's state: first the goods, then experience, balances,
 * missions and the guide quest, and last a refresh of the red dots. Book drives the other methods
 * and hands them a SummonStanding, which reads live values, so what is read before AddExp differs
 * from what is read after it.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>Books a summon of equipment or pets, whatever the page is showing by the time it is answered.</summary>
static class SummonLedger
{
    public static void Book(SummonHaul haul, IReadOnlyDictionary<string, BigInteger>? balances)
    {
        SummonStanding summon = new(haul.Type);
        haul.Grant(RewardFormType.Summon);
        // A paid summon earns its count plus the bonus of the current level's row. The row is read
        // before the experience rises, so a summon that reaches a new level still gets the old
        // level's bonus.
        AddExp(summon, haul.Paid > 0 ? haul.Paid + summon.Row.BonusResults(haul.Paid) : SummonRules.FreeSummonExp);
        SetBalances(balances);
        CountForMissions(summon, haul.Pieces);
        CountForGuideQuest(summon, haul.Pieces);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    static void AddExp(SummonStanding summon, int gain)
    {
        int before = summon.Exp;
        Static_Summon.SetPlayerSummonInfo_Exp(summon.Type, before + gain);
        Rankings.RankingScores.Summoned(summon.Type, before + gain);
        Accumulate.SetSummonLevelStat();
        // Only marks passed by this gain are tracked: going from 95 to 106 reports a mark at 100,
        // but not one at 95, which the lower bound leaves out.
        foreach (var mark in Static_Tracking.GetInfoListByType(summon.Kind.Tracking))
            if (before < mark.type_value && mark.type_value <= summon.Exp)
                TrackingManager.TrackEvent(mark.tracking_key);
    }

    static void SetBalances(IReadOnlyDictionary<string, BigInteger>? balances)
    {
        // The amounts replace the balances and are not added to them. Ids that match no branch are
        // passed over, and a null dictionary changes nothing.
        foreach (var (id, amount) in balances ?? new Dictionary<string, BigInteger>())
            if (id == RewardHelper.ITEM_DIA)
                Player.SetDia(amount);
            else if (id == RewardHelper.ITEM_DIA_PAID)
                Player.SetPaidDia(amount);
            else if (RewardHelper.SummonOfTicket(id) is { } type)
                Static_Summon.SetPlayerSummonInfo_Ticket((int)type, (int)amount);
    }

    static void CountForMissions(SummonStanding summon, int pieces)
    {
        if (summon.Kind.Mission is not { } mission)
            return;
        DailyMission.SetServerMissionValue(mission, pieces);
        RepeatMission.SetServerMissionValue(mission, pieces);
    }

    static void CountForGuideQuest(SummonStanding summon, int pieces)
    {
        // The item quest counts a summon of any type, while the armour and pet quests count only
        // their own; any other quest leaves null and raises no refresh.
        Action<int>? count = GuideQuest.GetGuideQuestType() switch
        {
            MissionType.mission_Gacha_item => GuideQuestHelper.AddGachaCount,
            MissionType.mission_armorgacha when summon.Type == (int)SummonType.Armor =>
                GuideQuestHelper.AddArmorGachaCount,
            MissionType.mission_Gacha_pet when summon.IsPet => GuideQuestHelper.AddPetGachaCount,
            _ => null,
        };
        if (count is null)
            return;
        count(pieces);
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
