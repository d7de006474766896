using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// Where each kind of quest is done.
public sealed partial class GuideQuestUI
{
    /// <summary>Quests that are done on the battlefield itself lead nowhere.</summary>
    public void MoveContent()
    {
        var kind = GuideQuest.GetTarget(currentID);
        if (PageOf(kind) is { } page)
            Events.Send(GameEvent.MainPage, page);
        else if (ViewOf(kind) is { } view)
            UIManager.Instance.ViewUI(view, view == UIType.Inventory_Equip ? "0" : "");
        else if (kind == mission_nickname)
            ToastManager.ViewNameChange();
        else if (kind == mission_rating)
            StoreReview.Open();
        else if (
            kind is mission_tab_mob_kill or mission_tab_skill_use or mission_tab_auto_activate or mission_tab_pet_equip
        )
        {
            // The clicker is done beside the battle: its panel is unfolded, never folded away.
            if (!ClickerMiniGameHelper.IsActiveMiniGame)
                Events.Raise(GameEvent.ClickerOpen);
        }
    }

    static MainPage? PageOf(MissionType kind) =>
        kind switch
        {
            mission_gold_str or mission_gold_hp or mission_gold_def => MainPage.Character,
            mission_LevelPoint_Use or mission_LevelUp => MainPage.CharacterLevel,
            mission_Skill_LevelUp or mission_Skill_Equip => MainPage.CharacterSkill,
            mission_GradeUpClear or mission_GradeUpChallenge => MainPage.CharacterAdvance,
            mission_Gacha_item => MainPage.Summon,
            mission_armorgacha => MainPage.SummonArmor,
            mission_Gacha_pet => MainPage.SummonPet,
            mission_PetDungeonClear
            or mission_MoneyDungeonClear
            or mission_PassDungeonClear
            or mission_ReinforceDungeonClear
            or mission_Dungeon_challenge => MainPage.Dungeon,
            mission_Relic_Enchant => MainPage.Relics,
            mission_Gacha_Relic => MainPage.RelicStore,
            mission_pet_Equip => MainPage.Pet,
            mission_breakthrough => MainPage.Breakthrough,
            mission_google => MainPage.Setting,
            mission_Ads_Buff => MainPage.Buff,
            mission_Ads_Shop => MainPage.ShopAds,
            mission_GuideMission_Reward => MainPage.Guide,
            mission_Dailymission_Reward => MainPage.Mission,
            mission_Attendance_Reward => MainPage.Attendance,
            mission_grademission_clear => MainPage.License,
            mission_codex => MainPage.Encyclopedia,
            mission_position_set => MainPage.Position,
            _ => null,
        };

    static UIType? ViewOf(MissionType kind) =>
        kind switch
        {
            mission_Item_Enchant or mission_Item_Equip or mission_Weapon_Merge => UIType.Inventory_Equip,
            mission_Item_ArmorEquip or mission_Armor_Merge => UIType.Inventory_Equip_Armor,
            mission_costume_Equip or mission_costume_Option => UIType.Inventory_Costume,
            mission_box_Use => UIType.Inventory_Supplies,
            mission_rebirth => UIType.Rebirth,
            mission_shop_dia => UIType.Shop_Daily,
            _ => null,
        };
}
