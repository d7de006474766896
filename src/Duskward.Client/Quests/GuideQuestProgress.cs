using Duskward.Client.Collection;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

/// <summary>Measures guide quests. Nothing stores that a quest is complete: it is whenever its progress reaches its target.</summary>
public static class GuideQuestProgress
{
    const int CostumeArmour = (int)InventoryItemType.CArmor;
    const int CostumeWeapon = (int)InventoryItemType.CWeapon;

    static bool HasSpentLevelPoint
    {
        get
        {
            for (var stat = Define.Stat.level_stat_start; stat < Define.Stat.level_stat_end; stat++)
            {
                if (Accumulate.GetData(stat) > 0)
                    return true;
            }
            return false;
        }
    }

    static int EquippedSkills =>
        Enumerable
            .Range(0, Define.SKILL_MAX_SLOT)
            .Count(slot => Player.GetEquipSkill(Player.GetPresetSlot() - 1, slot) != 0);

    public static bool IsComplete(int number) =>
        GuideQuest.GetInfo(number) is { } quest && GetCurValue(number) >= quest.Max;

    public static int GetCurValue(int number) => GuideQuest.GetInfo(number) is { } quest ? Measure(quest) : 0;

    static int Measure(GuideQuestRow quest) =>
        quest.Target switch
        {
            mission_gold_str => Accumulate.GetData(Define.Stat.gold_str),
            mission_gold_hp => Accumulate.GetData(Define.Stat.gold_vit),
            mission_gold_def => Accumulate.GetData(Define.Stat.gold_def),
            mission_LevelUp => Player.GetLevel(),
            mission_StageClear => Player.GetEndStage(),
            mission_Skill_Equip => EquippedSkills,
            mission_Skill_Auto => PrefsManager.GetSkillAuto(),
            mission_rating => StoreReview.IsAlreadyReview ? 1 : 0,
            mission_grademission_clear => GradeMission.GetClaimedCount(),
            mission_codex => Static_Encyclopedia.GetApplyList().Count,
            mission_position_set => Static_Position
                .GetPlayerPositionDisplayList(onlyOwned: true)
                .Count(station => station.HoldInfo.HasDron),
            // With nothing left to enchant, the quest would block the chain.
            mission_Item_Enchant when Static_Item.IsAllItemsFullyUpgraded() => quest.Max,
            mission_tab_pet_equip => ClickerMiniGameHelper.CountEquipPatrol(),
            mission_GradeUpChallenge => GuideQuestHelper.IsGradeChallenge
            || Static_Dungeon.GetEndStage(DungeonHelper.DUNGEON_ADVANCEMENT) >= quest.Max
                ? quest.Max
                : 0,
            var type => GuideQuestHelper.GetCount(type) ?? (IsDone(type) ? 1 : 0),
        };

    static bool IsDone(Define.MissionType type) =>
        type switch
        {
            mission_LevelPoint_Use => HasSpentLevelPoint,
            mission_Skill_LevelUp => Skill.IsLevelUpSkill(),
            mission_Relic_Enchant => Static_Relic.IsWin(),
            mission_Item_Equip => Static_Item.IsEquipItem(),
            mission_Item_ArmorEquip => GuideQuestHelper.GetArmorEquip(),
            mission_pet_Equip => Static_Pet.IsEquipPet(),
            mission_costume_Equip => Static_Item.IsEquipItem(CostumeArmour) && Static_Item.IsEquipItem(CostumeWeapon),
            mission_costume_Option => Static_Item.IsItemAddOption(CostumeArmour)
                || Static_Item.IsItemAddOption(CostumeWeapon),
            mission_StageChallenge or mission_Stage_AutoChallenge => StageManager.Existing is { IsNextStage: true },
            mission_rebirth => Player.GetRebirthCount() > 0,
            mission_breakthrough => Player.GetPassCount() < 1,
            mission_nickname => !GuideQuestHelper.IsNickNameStartsWithGuest,
            mission_google => Login.SavedType == Login.LoginType.google || SettingUI.Existing?.IsClickLink == true,
            mission_Ads_Buff => Static_AD_Buff.IsBuffExceptGameSpeed(),
            mission_SpeedUp => Static_Store.IsApplyGameSpeed() || !Static_AD_Buff.IsExpiredGameSpeed(),
            mission_Ads_Shop => GuideQuestHelper.IsBuyAdsShop,
            mission_shop_dia => GuideQuestHelper.IsShopDia,
            mission_Attendance_Reward => GuideQuestHelper.IsAttendReward,
            mission_tab_skill_use => GuideQuestHelper.GetClickerSkill(),
            mission_tab_auto_activate => PatrolStanding.Current.Remain < ClickerMiniGameHelper.AUTO_LIMIT,
            _ when DungeonHelper.MeasuredBy(type) is { } dungeon => Static_Dungeon.GetEndStage(dungeon) > 0,
            _ => GuideQuestHelper.IsDone(type),
        };
}
