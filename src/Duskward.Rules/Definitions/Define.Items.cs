namespace Duskward.Rules;

public static partial class Define
{
    /// <summary>The kinds of item and reward.</summary>
    public enum ItemType
    {
        None = -1,
        money = 0,
        item = 1,
        skill = 2,
        ticket = 3,
        pet = 4,
        relic = 5,
        box = 6,
        @event = 7,
        pattern = 8,
        dron = 9,
        vaccine = 10,
    }

    /// <summary>Where a reward came from; the reward popups take pending lines by it.</summary>
    public enum RewardFormType
    {
        None = -1,
        BaseStage = 0,
        Dungeon_Reinforce = 1,
        Dungeon_Money = 2,
        Dungeon_Pet = 3,
        Dungeon_Pass = 4,
        Dungeon_Advancement = 5,
        CommonReward = 6,
        Rebirth = 7,
        Event = 8,
        EventAchievement = 9,
        EventStore = 10,
        Summon = 11,
        SummonReward = 12,
        RewardAds = 13,
        Attendance = 14,
        OpenBox = 15,
        Shop = 16,
        Post = 17,
        RelicStore = 18,
        OffLine = 19,
        OffLineOnMore = 20,
        Breakthrough = 21,
        RewardSelectBox = 22,
        Pass = 23,
        PatrolView = 24,
        PatrolReward = 25,
        EventVaccine = 26,
        TimeBoxReward = 27,
    }

    // Nothing calls these: RewardFormLayer, EquipItemPart, EquipPart and EquipMode. The inventory and the reward popups
    // name these through their own types; kept as the names that both sides share.
    /// <summary>The layer on which a reward is shown.</summary>
    public enum RewardFormLayer
    {
        UI = 0,
        Popup = 1,
    }

    /// <summary>
    /// Equipment parts. In all data costume armour is 8 and costume weapons are 9, whatever the last two names say.
    /// </summary>
    public enum EquipItemPart
    {
        Weapon = 1,
        Armor = 2,
        Shield = 3,
        Gloves = 4,
        Boots = 5,
        Earring = 6,
        Ring = 7,
        CostumeW = 8,
        CostumeA = 9,
    }

    /// <summary>Parts of the hero's figure.</summary>
    public enum EquipPart
    {
        Armor = 0,
        Helmet = 1,
        MeleeWeapon1H = 7,
        Shield = 13,
    }

    /// <summary>Whether an item is worn.</summary>
    public enum EquipMode
    {
        Off = 0,
        On = 1,
    }

    /// <summary>The costume slots.</summary>
    public enum AppearanceType
    {
        Armor = 0,
        Weapon = 1,
    }

    /// <summary>The two skins of the hero.</summary>
    public enum skinType
    {
        Armor = 0,
        Weapon = 1,
    }

    /// <summary>The uses of the shared item slot.</summary>
    public enum CommonSlotType
    {
        None = 0,
        RewardPopup = 1,
        SummonItem = 2,
        SelectInfo = 3,
        ToastSelectItem = 4,
        Encyclopedia = 5,
        PositionReward = 6,
    }
}
