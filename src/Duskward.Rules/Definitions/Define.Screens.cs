namespace Duskward.Rules;

public static partial class Define
{
    /// <summary>The pages of the main scene. A sub page is 4096 + 256 x its page + a number from 1.</summary>
    public enum MainPage
    {
        none = -1,
        Character = 0,
        Inventory = 1,
        Summon = 2,
        Pet = 3,
        Relics = 4,
        Shop = 5,
        Dungeon = 6,
        Achievement = 7,
        Guide = 8,
        Rebirth = 9,
        Breakthrough = 10,
        Ranking = 11,
        TotalReward = 12,
        Buff = 13,
        Setting = 14,
        Mission = 15,
        Post = 16,
        Event = 17,
        Attendance = 18,
        RelicStore = 19,
        Menu = 20,
        Pass = 21,
        EventStore = 22,
        Encyclopedia = 23,
        MergeGameEvent = 24,
        Guild = 27,
        Position = 28,
        License = 30,
        GachaEvent = 31,
        SubPageStart = 4096,
        CharacterSkill = 4097,
        CharacterLevel = 4098,
        CharacterAdvance = 4099,
        InventorySupplies = 4356,
        ShopAds = 5377,
        ShopDia = 5378,
        ShopDaily = 5379,
        SummonArmor = 4609,
        SummonPet = 4610,

        // Nothing opens or bounds by this: the shop's sub pages lie above it. Kept as the shared end marker of the
        // sub pages, last though it is not the largest.
        SubPageEnd = 4611,
    }

    // Nothing calls these: MainBottomMenu, CharTapBottomMenu, InvenTabBottomMenu, InvenEquipSubTabMenu,
    // InvenAccSubTabMenu, InvenCostumeSubTabMenu, MainBuffType and MainBuffShowType. The pages name their tabs and buff
    // icons through their own widgets; kept as the names that both sides share.
    /// <summary>The bottom tabs.</summary>
    public enum MainBottomMenu
    {
        Character = 0,
        Inven = 1,
        Summon = 2,
        Pet = 3,
        Relic = 4,
        Shop = 5,
    }

    /// <summary>The tabs of the character page.</summary>
    public enum CharTapBottomMenu
    {
        Growth = 0,
        LevelUp = 1,
        Skill = 2,
        Upgrade = 3,
    }

    /// <summary>The tabs of the inventory.</summary>
    public enum InvenTabBottomMenu
    {
        Equip = 0,
        Accessory = 1,
        Costume = 2,
        Supplies = 3,
    }

    /// <summary>The inventory's equipment lists.</summary>
    public enum InvenEquipSubTabMenu
    {
        Weapon = 0,
        Armor = 1,
        Shield = 2,
        Gloves = 3,
        Boots = 4,
    }

    /// <summary>The inventory's accessory lists.</summary>
    public enum InvenAccSubTabMenu
    {
        Earring = 0,
        Ring = 1,
    }

    /// <summary>The inventory's costume lists.</summary>
    public enum InvenCostumeSubTabMenu
    {
        Armor = 0,
        Weapon = 1,
    }

    /// <summary>The kinds of timed buff.</summary>
    public enum MainBuffType
    {
        None = 0,
        AdBuff = 1,
    }

    /// <summary>Where a buff shows its icon.</summary>
    public enum MainBuffShowType
    {
        None = 0,
        Main = 1,
    }

    /// <summary>The phases of the title scene.</summary>
    public enum TitlePhase
    {
        None = -1,
        Splash = 0,
        IntroBase = 1,
        Bundle = 2,
        Login = 3,
        CreateChar = 5,
    }

    /// <summary>The list in which a mission shows.</summary>
    public enum MissionDisplayType
    {
        All = -1,
        Base = 0,
        Event_Vaccine = 1,
    }
}
