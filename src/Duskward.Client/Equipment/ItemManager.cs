/*
 * Looks up a count by handing the id to the class that keeps that kind of thing. GetCount chooses
 * by kind and passes money and tickets on to GetMoney and GetTicket, which choose again by id and
 * can also be called directly. A dron without display data counts as 0, and a negative dron count
 * is raised to 0.
 */
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Client.Equipment;

/// <summary>How many of anything the player holds, by the kind and id of a reward line.</summary>
public static class ItemManager
{
    /// <summary>0 for what cannot be counted; -1 for a pet that is not owned.</summary>
    public static BigInteger GetCount(ItemType kind, string id) =>
        kind switch
        {
            ItemType.money => GetMoney(id),
            ItemType.item => Static_Item.GetItemCount(id),
            ItemType.skill => Skill.GetSkillInfoCount(SkillNumber(id)),
            ItemType.ticket => GetTicket(id),
            ItemType.pet => Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(id),
            ItemType.relic => Static_Relic.GetCount(id),
            ItemType.box => Static_Box.GetHoldCount(id),
            ItemType.@event => Static_Event.GetTicketCount(id),
            ItemType.dron => Math.Max(0, Static_Dron.GetPlayerDronDisplayData(id)?.HoldInfo.DronCount ?? 0),
            _ => 0,
        };

    /// <summary>
    /// Ids are matched exactly, and an unknown one gives 0, so a caller cannot tell it from a
    /// currency the player has run out of.
    /// </summary>
    public static BigInteger GetMoney(string id) =>
        id switch
        {
            ITEM_GOLD => Player.GetGold(),
            ITEM_DIA => Player.GetDia(),
            ITEM_EXP => Player.GetExp(),
            ITEM_FREECOIN => Player.GetFreecoin(),
            ITEM_MIILEAGE => Player.GetMileage(),
            ITEM_OPTIONSTONE => Player.GetOptionStone(),
            ITEM_UPGRADESTONE => Player.GetUpgradeStone(),
            ITEM_SKILLSTONE => Player.GetSkillStone(),
            ITEM_REBIRTHSTONE => Player.GetRebirthStone(),
            _ => 0,
        };

    /// <summary>
    /// The arms are tried from the top: the two fixed ids, then summon tickets, then dungeon
    /// tickets. A helper that returns null passes the id on to the next arm.
    /// </summary>
    public static BigInteger GetTicket(string id) =>
        id switch
        {
            ITEM_CTICKET => Static_Circuit.GetTicket(),
            ITEM_RETICKET => RebirthCounts.GetTicketCount(),
            _ when SummonOfTicket(id) is { } summon => Static_Summon.GetPlayerSummonInfo_Ticket((int)summon),
            _ when DungeonOfTicket(id) is { } dungeon => Static_Dungeon.GetTicket(dungeon),
            _ => 0,
        };
}
