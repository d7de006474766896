using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Dungeons;

/// <summary>Registers the dungeons in the places that all features share.</summary>
public static class DungeonsFeature
{
    public static Feature Registration { get; } =
        new("dungeons")
        {
            Parts = [Feature.Part<DungeonUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Dungeon] = GameEvent.DungeonTabOpen },
            Places =
            [
                UIType.Dungeon,
                UIType.Dungeon_Reinforced,
                UIType.Dungeon_Money,
                UIType.Dungeon_Pet,
                UIType.Dungeon_Pass,
            ],
            Home = Static_Dungeon.ReadHome,
            SignIn = NetworkManager.LoadDungeons,
            DayTurned = NetworkManager.RefillDungeonTickets,
            Stored = Static_Dungeon.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Dungeon] = "right/dungeon" },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_PetDungeonClear] = MainPage.Dungeon,
                [mission_MoneyDungeonClear] = MainPage.Dungeon,
                [mission_PassDungeonClear] = MainPage.Dungeon,
                [mission_ReinforceDungeonClear] = MainPage.Dungeon,
                [mission_Dungeon_challenge] = MainPage.Dungeon,
            },
            PointerSteps = new PointerChains
            {
                [mission_ReinforceDungeonClear] = DungeonSteps(DungeonType.Reinforce, "reinforce"),
                // The chain also asks for these dungeons: led as the reinforce one is.
                [mission_MoneyDungeonClear] = DungeonSteps(DungeonType.Money, "money"),
                [mission_Dungeon_challenge] = DungeonSteps(DungeonType.Money, "money"),
                [mission_PassDungeonClear] = DungeonSteps(DungeonType.Pass, "pass"),
                [mission_PetDungeonClear] = DungeonSteps(DungeonType.Dron, "dron"),
            },
            FindPlaces = new Dictionary<int, UIType>
            {
                [8] = UIType.Dungeon_Reinforced,
                [9] = UIType.Dungeon_Money,
                [10] = UIType.Dungeon_Pet,
                [11] = UIType.Dungeon_Pass,
                [13] = UIType.Dungeon,
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_ReinforceDungeonClear] = Cleared(mission_ReinforceDungeonClear),
                [mission_MoneyDungeonClear] = Cleared(mission_MoneyDungeonClear),
                [mission_PetDungeonClear] = Cleared(mission_PetDungeonClear),
                [mission_PassDungeonClear] = Cleared(mission_PassDungeonClear),
            },
        };

    /// <summary>
    /// The dungeon page, then a loadout for the dungeon while it has no skill, then its entry. Our page lists every
    /// dungeon at once, so there is no selected dungeon to set.
    /// </summary>
    static PointerStep[] DungeonSteps(DungeonType kind, string name)
    {
        string skills = $"dungeon/{name}/skills";
        string enter = $"dungeon/{name}/enter";
        string panelEnter = $"dungeon-{name}/enter";
        return
        [
            ToGroup("right", MainPage.Dungeon, 25, Right).IfNotOpen(MainPage.Dungeon),
            // Up at the panel's skills button from its lower corner, over the dungeon's picture rather than the words
            // of what it pays; in the loadout, on the first free skill.
            new PointerStep(pointer => pointer.Shown(skills), -15, 15, Right) { FromBelow = true }.If(pointer =>
                LacksSkills(kind) && !pointer.IsShownNow("dungeon-skills/slots")
            ),
            new PointerStep(FirstFreeSkill, -20, -30, Left).If(_ => LacksSkills(kind)),
            To("dungeon-skills/close", -20, 20, Left).IfShown("dungeon-skills/slots"),
            To("dungeon-sweep/close", -20, 20, Left).IfShown("dungeon-sweep/close"),
            new PointerStep(pointer => pointer.Shown(panelEnter) ?? pointer.Shown(enter), -20, 20, Left),
        ];
    }

    static bool LacksSkills(DungeonType kind) => !DungeonUI.CheckSkill(Static_Dungeon.GetDungeonIDWithIndex((int)kind));

    /// <summary>The first skill of the loadout popup that no slot holds.</summary>
    static Widget? FirstFreeSkill(PointerUI pointer) =>
        pointer.Shown("dungeon-skills") is { } popup
            ? popup
                .Branch()
                .OfType<Dungeons.Loadouts.DungeonSkillSlot>()
                .Where(cell => cell is { IsShown: true, Interactable: true, IsEquipped: false })
                .MinBy(PointerUI.RowNumber)
            : null;

    /// <summary>Whether the dungeon that a kind of quest names has been cleared once.</summary>
    static QuestMeasure Cleared(MissionType kind)
    {
        string dungeon = DungeonHelper.MeasuredBy(kind)!;
        return Measure.Done(() => Static_Dungeon.GetEndStage(dungeon) > 0);
    }
}
