/*
 * Answers questions about a reward from its kind and id by choosing the table that holds that
 * kind. It keeps no state of its own. The tiles take their pictures and frames from here, and Tier
 * also decides how big a show a summon gets. FrameTier falls back on Tier for whatever is neither
 * money nor a ticket.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Slots;

/// <summary>What can be said about anything that a reward may hold, by its kind and id.</summary>
public static class Goods
{
    public const int CostumeArmorPart = 8;
    public const int CostumeWeaponPart = 9;

    /// <summary>
    /// A kind without a case of its own uses its id as the text key.
    /// </summary>
    public static string Name(ItemType type, string id) =>
        type switch
        {
            ItemType.item => Strings.Get(Static_Item.GetItemLanguage(id)),
            ItemType.skill => Skill.GetName(FirstLevelOf(id)),
            ItemType.relic => Strings.Get(Static_Relic.GetLanguage(id)),
            ItemType.box => Strings.Get(Static_Box.GetLanguage(id)),
            _ => Strings.Get(id),
        };

    public static string Description(ItemType type, string id) =>
        Strings.Get("SelectInfo_" + (type == ItemType.box ? Static_Box.GetLanguage(id) : id));

    public static string Icon(ItemType type, string id) =>
        type == ItemType.vaccine ? "vaccine001_Icon" : RewardHelper.GetRewardRes(id, type);

    /// <summary>0 for the kinds that have no tiers.</summary>
    public static int Tier(ItemType type, string id) =>
        type switch
        {
            ItemType.item => Static_Item.GetTier(id),
            ItemType.skill => Skill.GetTier(FirstLevelOf(id)),
            ItemType.pet => Static_Pet.GetGrade(id),
            ItemType.relic => Static_Relic.GetTier(id),
            ItemType.box => Static_Box.GetTier(id),
            ItemType.dron => Static_Dron.GetGradeWithID(id),
            _ => 0,
        };

    /// <summary>The tier whose colour frames it: currencies borrow one that suits their picture.</summary>
    public static int FrameTier(ItemType type, string id) =>
        (type, id) switch
        {
            (ItemType.money, RewardHelper.ITEM_GOLD or RewardHelper.ITEM_EXP) => 1,
            (ItemType.money, RewardHelper.ITEM_OPTIONSTONE or RewardHelper.ITEM_REBIRTHSTONE) => 4,
            (ItemType.money, _) => 3,
            (ItemType.ticket, _) => 5,
            _ => Tier(type, id),
        };

    /// <summary>
    /// The "or" joins the two parts inside the pattern, so the item check holds for both of them.
    /// </summary>
    public static bool IsCostume(ItemType type, string id) =>
        type == ItemType.item && Static_Item.GetParts(id) is CostumeArmorPart or CostumeWeaponPart;

    /// <summary>
    /// Skills are looked up by number and level. Only the id is given here, so Name and Tier both
    /// read the entry of level 1.
    /// </summary>
    static int FirstLevelOf(string skillID) => Skill.GetKey(RewardHelper.SkillNumber(skillID), 1);
}
