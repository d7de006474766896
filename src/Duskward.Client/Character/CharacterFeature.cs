using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Character;

/// <summary>Registers the hero's own pages (growth, level, skills and advancement) in the places that all features share.</summary>
public static class CharacterFeature
{
    public static Feature Registration { get; } =
        new("character")
        {
            Parts = [Feature.Part<CharacterUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Character] = GameEvent.CharacterTabOpen,
                [MainPage.CharacterSkill] = GameEvent.CharacterSkillTabOpen,
                [MainPage.CharacterLevel] = GameEvent.CharacterLevelUpTabOpen,
                [MainPage.CharacterAdvance] = GameEvent.CharacterAdvanceTabOpen,
            },
            Places = [UIType.Character_Growth, UIType.Character_LevelUp, UIType.Character_Advancement],
            Home = HeroData.ReadHome,
            Stored = HeroData.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Character] = "tabs/character" },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_gold_str] = MainPage.Character,
                [mission_gold_hp] = MainPage.Character,
                [mission_gold_def] = MainPage.Character,
                [mission_LevelPoint_Use] = MainPage.CharacterLevel,
                [mission_LevelUp] = MainPage.CharacterLevel,
                [mission_Skill_LevelUp] = MainPage.CharacterSkill,
                [mission_Skill_Equip] = MainPage.CharacterSkill,
                [mission_GradeUpClear] = MainPage.CharacterAdvance,
                [mission_GradeUpChallenge] = MainPage.CharacterAdvance,
            },
            PointerSteps = new PointerChains
            {
                [mission_gold_str] = CharacterSteps(CharacterUI.Tab.Growth, GoldStatStep(mission_gold_str)),
                [mission_gold_hp] = CharacterSteps(CharacterUI.Tab.Growth, GoldStatStep(mission_gold_hp)),
                [mission_gold_def] = CharacterSteps(CharacterUI.Tab.Growth, GoldStatStep(mission_gold_def)),
                [mission_LevelPoint_Use] = CharacterSteps(
                    CharacterUI.Tab.LevelUp,
                    new PointerStep(
                        pointer => StatButton(pointer, "levels/list", LevelStat.GetLevelStatInfo(), 1),
                        0,
                        0,
                        Right
                    ).Below()
                ),
                // The button stands at the page's left edge, over the first row's name: the hand reaches up to its right
                // end from below its left corner, over the row's picture, and bobs straight down the page's edge.
                [mission_LevelUp] = CharacterSteps(
                    CharacterUI.Tab.LevelUp,
                    To("levels/level-up", 0, 0, Right).Below(90, -4, straight: true)
                ),
                // Below the button lies the bottom bar, too close for the hand: it comes down from the upper right onto
                // the button's end, beside its words and under the skill's description.
                [mission_Skill_LevelUp] = CharacterSteps(
                    CharacterUI.Tab.Skill,
                    To("skill/info/upgrade", -63, 10, Left)
                ),
                [mission_Skill_Equip] = CharacterSteps(
                    CharacterUI.Tab.Skill,
                    To("skill/info/equip", 50, -10, Right).If(_ => CharacterUI.Instance.Skills.IsEquipBtnEnable),
                    new PointerStep(_ => CharacterUI.Instance.Skills.GetRectEquipSkillSlot(), -20, -20, Right)
                ),
                [mission_GradeUpClear] = CharacterSteps(CharacterUI.Tab.Advancement, TrialStep()),
                [mission_GradeUpChallenge] = CharacterSteps(CharacterUI.Tab.Advancement, TrialStep()),
            },
            FindPlaces = new Dictionary<int, UIType> { [12] = UIType.Character_Advancement },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_gold_str] = Measure.Count(() => Accumulate.GetData(Define.Stat.gold_str)),
                [mission_gold_hp] = Measure.Count(() => Accumulate.GetData(Define.Stat.gold_vit)),
                [mission_gold_def] = Measure.Count(() => Accumulate.GetData(Define.Stat.gold_def)),
                [mission_LevelUp] = Measure.Count(Player.GetLevel),
                [mission_LevelPoint_Use] = Measure.Done(HasSpentLevelPoint),
                [mission_Skill_Equip] = Measure.Count(EquippedSkills),
                [mission_Skill_LevelUp] = Measure.Done(Skill.IsLevelUpSkill),
                [mission_GradeUpClear] = Measure.Done(() =>
                    Static_Dungeon.GetEndStage(DungeonHelper.DUNGEON_ADVANCEMENT) > 0
                ),
                [mission_GradeUpChallenge] = quest =>
                    GuideQuestHelper.IsGradeChallenge
                    || Static_Dungeon.GetEndStage(DungeonHelper.DUNGEON_ADVANCEMENT) >= quest.Max
                        ? quest.Max
                        : 0,
            },
        };

    /// <summary>The character window, then its tab, then what the quest asks for inside.</summary>
    static PointerStep[] CharacterSteps(CharacterUI.Tab tab, params PointerStep[] inside) =>
        [
            ToMain(MainPage.Character, -20, 25, Right).IfNotOpen(MainPage.Character),
            To($"character/tabs/{(int)tab}", -20, 25, Right).If(_ => CharacterUI.Instance.SelectedTab != tab),
            .. inside,
        ];

    // A stat row's button has the multipliers above it and the next row's button below it: the hand reaches up to
    // its corner from between the rows.
    static PointerStep GoldStatStep(MissionType stat) =>
        new PointerStep(
            pointer => StatButton(pointer, "growth/list", GoldStat.GetGoldStatInfo(), (int)stat),
            0,
            0,
            Right
        ).Below();

    static Widget? StatButton(PointerUI pointer, string list, IReadOnlyList<StatUpgradeRow> rows, int stat)
    {
        for (int index = 0; index < rows.Count; index++)
            if (rows[index].statID == stat)
                return pointer.Shown(pointer.RowPath(list, index, "upgrade"));
        return null;
    }

    /// <summary>The first trial that may be taken now.</summary>
    static PointerStep TrialStep() =>
        new(
            pointer =>
                Static_Dungeon.GetInfoList_Advancement().FindIndex(CharacterAdvancement.IsChallange)
                    is >= 0
                        and var index
                    ? pointer.Shown(pointer.RowPath("advancement", index, "enter"))
                    : null,
            -10,
            20,
            Right
        );

    static bool HasSpentLevelPoint()
    {
        for (var stat = Define.Stat.level_stat_start; stat < Define.Stat.level_stat_end; stat++)
        {
            if (Accumulate.GetData(stat) > 0)
                return true;
        }
        return false;
    }

    static int EquippedSkills() =>
        Enumerable
            .Range(0, Define.SKILL_MAX_SLOT)
            .Count(slot => Player.GetEquipSkill(Player.GetPresetSlot() - 1, slot) != 0);
}
