/*
 * Turns one reward line into a change of the player's holdings. SetRewardForm calls Grant for each
 * line that is not a preview, and Grant passes the id and count to whatever keeps that kind,
 * through a helper where more than one step is needed. The answer goes back as a bool: on false,
 * SetRewardForm logs the line and marks it as an error, which keeps it out of the popups. The
 * pending list is not touched here.
 */
using Duskward.Client.Collection;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Client.Players;

public static partial class Reward
{
    /// <summary>Adds a line to the player's holdings; false when its kind is unknown.</summary>
    static bool Grant(RewardForm line)
    {
        // Money takes the BigInteger itself and a pattern takes a long, so neither of them uses
        // the int made here.
        var (id, count) = (line.id, Util.BigintToInt(line.count));
        switch (line.type)
        {
            case ItemType.money:
                GrantMoney(id, line.count);
                break;
            case ItemType.item:
                GrantItem(id, count);
                break;
            case ItemType.skill:
                Skill.AddSkillInfoCount(SkillNumber(id), count);
                break;
            case ItemType.ticket:
                GrantTicket(id, count);
                break;
            case ItemType.pet:
                GrantPet(id, count);
                break;
            case ItemType.relic:
                Static_Relic.AddCount(id, count);
                break;
            case ItemType.box:
                Static_Box.AddHoldCount(id, count);
                break;
            case ItemType.@event:
                Static_Event.AddTicketInfo(id, count);
                break;
            case ItemType.dron:
                Static_Dron.AddPlayerHoldDronCount(id, count);
                break;
            // A vaccine line with another id drops to the default case, which adds nothing yet
            // returns true, so it is not marked as an error.
            case ItemType.vaccine when id == ITEM_VCTICKET:
                GrantVaccineTickets(count);
                break;
            case ItemType.pattern:
                // Here the callee's own result decides whether the line counts as granted. The
                // cast throws an OverflowException for a count outside the range of long.
                return Static_Pattern.AddStones(id, (long)line.count);
            default:
                // A vaccine has only the one ticket.
                return line.type is ItemType.vaccine;
        }
        return true;
    }

    static void GrantMoney(string id, BigInteger amount)
    {
        // An id that is not listed gives null: nothing is added, but the currency event is still
        // raised and Grant still returns true.
        Action<BigInteger>? add = id switch
        {
            ITEM_GOLD => Player.AddGold,
            ITEM_DIA => Player.AddFreeDia,
            ITEM_DIA_PAID => Player.AddPaidDia,
            ITEM_EXP => Player.AddExp,
            ITEM_UPGRADESTONE => Player.AddUpgradeStone,
            ITEM_OPTIONSTONE => Player.AddOptionStone,
            ITEM_SKILLSTONE => Player.AddSkillStone,
            ITEM_REBIRTHSTONE => Player.AddRebirthStone,
            ITEM_MIILEAGE => Player.AddMileage,
            ITEM_FREECOIN => Player.AddFreecoin,
            _ => null,
        };
        add?.Invoke(amount);
        Events.Raise(GameEvent.RefreshPlayerCurrency);
        // Read after the amount is added, and for every money id: a gold line raises the event too
        // while the ratio is 1 or more.
        if (Player.GetExpPer() >= 1)
            Events.Raise(GameEvent.CharacterTabLevelUp);
    }

    static void GrantItem(string id, int count)
    {
        Static_Item.SetItemCount(id, Static_Item.GetItemCount(id) + count);
        if (Static_Item.GetItemInfo(id).IsCostume)
            Accumulate.SetInventoryTotalStat();
        Static_Encyclopedia.UpdateInfo(EncyclopediaType.get_item);
    }

    static void GrantPet(string id, int count)
    {
        // A negative stored count is taken as none: with -1 stored, a grant of 3 leaves 3, not 2.
        int spare = Math.Max(0, Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(id));
        Static_Pet.SetPlayerHoldPetInfo_UpgradeItemCount(id, spare + count);
        Static_Encyclopedia.UpdateInfo(EncyclopediaType.get_pet);
    }

    static void GrantTicket(string id, int count)
    {
        // The id is tried as a summon ticket, then as a dungeon ticket, then against the two fixed
        // ids. An unknown id returns before the signal, so listeners hear only of tickets whose
        // stock was set.
        if ((int?)SummonOfTicket(id) is { } summon)
            Static_Summon.SetPlayerSummonInfo_Ticket(summon, Static_Summon.GetPlayerSummonInfo_Ticket(summon) + count);
        else if (DungeonOfTicket(id) is { } dungeon)
            Static_Dungeon.SetTicket(dungeon, Static_Dungeon.GetTicket(dungeon) + count);
        else if (id == ITEM_CTICKET)
            Static_Circuit.SetTicket(Static_Circuit.GetTicket() + count);
        else if (id == ITEM_RETICKET)
            RebirthCounts.SetTicketCount(RebirthCounts.GetTicketCount() + count);
        else
            return;
        TicketGranted.Raise(id);
    }

    static void GrantVaccineTickets(int count)
    {
        // The missions are handed the count of this grant, not a new total.
        DailyMission.SetServerMissionValue(MissionType.mission_vcticketcount, count);
        WeeklyMission.SetServerMissionValue(MissionType.mission_vcticketcount, count);
        RepeatMission.SetServerMissionValue(MissionType.mission_vcticketcount, count);
        Static_Event_Vaccine.AddVcticket(count);
    }
}
