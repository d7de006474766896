using System.Globalization;
using Duskward.Rules.Dungeons;

namespace Duskward.Rules;

/// <summary>The ids of currencies and tickets in reward lines, and where each ticket is spent.</summary>
public static class RewardHelper
{
    public const string ITEM_EXP = "exp";
    public const string ITEM_GOLD = "gold";
    public const string ITEM_DIA = "dia";
    public const string ITEM_DIA_PAID = "dia_paid";
    public const string ITEM_OPTIONSTONE = "optionstone";
    public const string ITEM_UPGRADESTONE = "upgradestone";
    public const string ITEM_REBIRTHSTONE = "rebirthstone";
    public const string ITEM_SKILLSTONE = "skillstone";
    public const string ITEM_MIILEAGE = "mileage";
    public const string ITEM_FREECOIN = "free";

    public const string ITEM_WTICKET = "wticket";
    public const string ITEM_DTICKET = "dticket";
    public const string ITEM_ATICKET = "aticket";
    public const string ITEM_PTICKET = "pticket";
    public const string ITEM_SPTICKET = "spticket";
    public const string ITEM_REINFORCETICKET = "reinforceticket";
    public const string ITEM_MONEYTICKET = "moneyticket";
    public const string ITEM_DRONTICKET = "dronticket";
    public const string ITEM_RBDGTICKET = "rbdgticket";
    public const string ITEM_RETICKET = "reticket";
    public const string ITEM_CTICKET = "cticket";
    public const string ITEM_VCTICKET = "vcticket";

    public const string PATTERN_STONE_01 = "patternstone01";
    public const string PATTERN_STONE_02 = "patternstone02";
    public const string PATTERN_STONE_03 = "patternstone03";
    public const string PATTERN_STONE_04 = "patternstone04";

    /// <summary>The kind of exactly that name; <c>None</c> for any other text.</summary>
    public static Define.ItemType ConvertItemType(string name) => EnumNames.Parse(name, Define.ItemType.None);

    /// <summary>The number in a skill's id, which is written either as "3" or as "skill3".</summary>
    public static int SkillNumber(string id) => int.Parse(id.Replace("skill", ""), CultureInfo.InvariantCulture);

    /// <summary>The summon whose stock a ticket joins. All pet pick-up summons share one.</summary>
    public static Define.SummonType? SummonOfTicket(string id) =>
        id switch
        {
            ITEM_WTICKET => Define.SummonType.Weapon,
            ITEM_DTICKET => Define.SummonType.Armor,
            ITEM_ATICKET => Define.SummonType.Acc,
            ITEM_PTICKET => Define.SummonType.Pet_Standard,
            ITEM_SPTICKET => Define.SummonType.Pet_11,
            _ => null,
        };

    /// <summary>The id of the dungeon that a ticket enters.</summary>
    public static string? DungeonOfTicket(string id) =>
        id switch
        {
            ITEM_REINFORCETICKET => DungeonHelper.DUNGEON_REINFORCE,
            ITEM_MONEYTICKET => DungeonHelper.DUNGEON_MONEY,
            ITEM_DRONTICKET => DungeonHelper.DUNGEON_DRON,
            ITEM_RBDGTICKET => DungeonHelper.DUNGEON_REBIRTH,
            _ => null,
        };
}
