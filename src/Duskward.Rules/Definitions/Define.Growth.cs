namespace Duskward.Rules;

public static partial class Define
{
    /// <summary>The pattern slots.</summary>
    public enum PatternType
    {
        main01 = 0,
        sub01 = 1,
        sub02 = 2,
        sub03 = 3,
    }

    // Nothing calls these: LocalDataType and SummonTicketType. The character page and the summons name their lists and
    // tickets themselves; kept as the names that both sides share.
    /// <summary>The two upgrade lists of the character page.</summary>
    public enum LocalDataType
    {
        Character_Growth = 0,
        Chracter_LevelUp = 1,
    }

    /// <summary>What an entry of the collection book asks for.</summary>
    public enum EncyclopediaType
    {
        None = 0,
        item = 1,
        pet = 2,
        get_item = 3,
        get_pet = 4,
    }

    /// <summary>What a step of the grade ladder asks for.</summary>
    public enum LicenseCheckType
    {
        Rankup = 0,
        Stage = 1,
        Rebirth = 2,
        ReinforceDungeon = 3,
        SupplyDungeon = 4,
        PassDungeon = 5,
    }

    /// <summary>What unlocks a summon bonus.</summary>
    public enum UnlockType
    {
        None = 0,
        SummonLevel = 1,
    }

    /// <summary>The contents that start locked.</summary>
    public enum UnlockContentType
    {
        None = 0,
        character = 1,
        character_growth = 2,
        character_levelup = 3,
        character_skill = 4,
        character_advancement = 5,
        summon = 6,
        summon_weapon = 7,
        summon_armor = 8,
        summon_accessary = 9,
        pet = 10,
        pet_holdpet = 11,
        pet_material = 12,
        relic = 13,
        relic_base = 14,
        relic_rebirth = 15,
        dungeon = 16,
        dungeon_reinforce = 17,
        dungeon_dron = 18,
        dungeon_pass = 19,
        dungeon_money = 20,
        rebirth = 21,
        breakthrough = 22,
        herobox_auto = 23,
        chat_send = 24,
        newbie_guide = 25,
        mission = 26,
        attendance = 27,
        herobox = 28,
        relic_store = 29,
        relic_store_low = 30,
        relic_store_middle = 31,
        relic_store_high = 32,
        achieve = 33,
        shop_daily = 34,
        @event = 35,
        encyclopedia = 36,
        mergeGameEvent = 37,
        rating = 38,
        clicker = 39,
        patrol_1 = 40,
        patrol_2 = 41,
        patrol_3 = 42,
        pet_equip_1 = 43,
        pet_equip_2 = 44,
        pet_equip_3 = 45,
        summon_pet = 46,
        dron = 47,
        position = 48,
        rebirth_dungeon = 49,
        rebirth_circuit = 50,
        pattern = 51,
        guild = 52,
        license = 53,
    }

    /// <summary>The summon pools.</summary>
    public enum SummonType
    {
        Weapon = 1,
        Armor = 2,
        Acc = 3,
        Pet_Standard = 10,
        Pet_11 = 11,
        Pet_12 = 12,
        Pet_13 = 13,
        Pet_14 = 14,
        Pet_15 = 15,
        Pet_16 = 16,
        Pet_17 = 17,
        Pet_18 = 18,
        Pet_19 = 19,
    }

    /// <summary>The summon tickets: weapon, defence, accessory, pet and special pet.</summary>
    public enum SummonTicketType
    {
        W = 1,
        D = 2,
        A = 3,
        P = 10,
        SP = 11,
    }
}
