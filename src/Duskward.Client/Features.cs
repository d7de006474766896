using Duskward.Client.Character;
using Duskward.Client.Chat;
using Duskward.Client.Collection;
using Duskward.Client.Dungeons;
using Duskward.Client.Equipment;
using Duskward.Client.Mail;
using Duskward.Client.Quests;
using Duskward.Client.Rankings;
using Duskward.Client.Shop;
using Duskward.Client.Stories;
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;
using PointerChains = System.Collections.Generic.Dictionary<
    Duskward.Rules.Define.MissionType,
    System.Collections.Generic.IReadOnlyList<Duskward.Client.Quests.PointerStep>
>;

namespace Duskward.Client;

/// <summary>
/// Every feature's registration, and the main scene that they make up. A feature adds to the shared places (the main
/// scene, page events, shortcut places, the home answer, the sign-in, the turn of the day, the saved values) only here.
/// </summary>
public static class Features
{
    /// <summary>
    /// In the order that their parts are built, their members read and their requests sent. Guide quests still load in
    /// <c>NetworkManager</c> itself, after these.
    /// </summary>
    public static IReadOnlyList<Feature> All { get; } =
    [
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
        },
        new("equipment")
        {
            Parts = [Feature.Part<InventoryManager>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Inventory] = GameEvent.InventoryTabOpen },
            Places =
            [
                UIType.Inventory,
                UIType.Inventory_Equip,
                UIType.Inventory_Equip_Armor,
                UIType.Inventory_Costume,
                UIType.Inventory_Supplies,
            ],
            SignIn = NetworkManager.LoadEquipment,
            Stored = ItemData.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Inventory] = "tabs/inventory" },
            QuestPlaces = new Dictionary<MissionType, UIType>
            {
                [mission_Item_Enchant] = UIType.Inventory_Equip,
                [mission_Item_Equip] = UIType.Inventory_Equip,
                [mission_Weapon_Merge] = UIType.Inventory_Equip,
                [mission_Item_ArmorEquip] = UIType.Inventory_Equip_Armor,
                [mission_Armor_Merge] = UIType.Inventory_Equip_Armor,
                [mission_costume_Equip] = UIType.Inventory_Costume,
                [mission_costume_Option] = UIType.Inventory_Costume,
                [mission_box_Use] = UIType.Inventory_Supplies,
            },
            PointerSteps = new PointerChains
            {
                [mission_Weapon_Merge] = MergeSteps(InventoryItemType.Weapon),
                [mission_Item_Enchant] = ShelfSteps(
                    InventoryItemType.Weapon,
                    25,
                    To("item-upgrade/upgrade", -20, 20, Left).IfShown("item-upgrade/upgrade"),
                    To("inventory/selected/upgrade", -20, 20, Left).IfShown("inventory/selected"),
                    To("inventory/loadout/Weapon", -20, 20, Right).If(_ => IsWorn(InventoryItemType.Weapon)),
                    // A weapon is worn first, the best held.
                    To("inventory/quick-equip", -20, 20, Left)
                ),
                [mission_Item_Equip] = ShelfSteps(
                    InventoryItemType.Weapon,
                    25,
                    To("inventory/selected/equip", -20, 20, Left).IfShown("inventory/selected"),
                    BestCellStep(InventoryItemType.Weapon)
                ),
                [mission_Item_ArmorEquip] =
                [
                    ToMain(MainPage.Inventory, -20, 25, Right).IfNotOpen(MainPage.Inventory),
                    To("inventory/tabs/0", -20, 25, Right).If(_ => ShelfOf(InventoryManager.Instance.Shelf).Tab != 0),
                    To("inventory/quick-equip", -120, 0, Left)
                        .If(_ => InventoryManager.Instance.Shelf == InventoryItemType.Armor),
                    To("inventory/parts/1", -20, 25, Right),
                ],
                // The chain asks for it right after the armour is put on: led as the weapon's merge is.
                [mission_Armor_Merge] = MergeSteps(InventoryItemType.Armor),
                [mission_box_Use] = ShelfSteps(
                    InventoryItemType.Box,
                    25,
                    To("inventory/use-all", -20, 25, Left).If(pointer => !pointer.IsShownNow("use-all/open")),
                    To("use-all/all", -20, 25, Left)
                        .If(pointer => pointer.Shown("use-all/all") is Toggle { IsOn: false }),
                    To("use-all/open", -20, 25, Left)
                ),
                // Costume armour first, then the costume weapon; nothing once both are worn.
                [mission_costume_Equip] =
                [
                    Hide.If(pointer =>
                        pointer.IsOpen(MainPage.Inventory)
                        && ShelfOf(InventoryManager.Instance.Shelf).Tab == 2
                        && IsWorn(InventoryItemType.CArmor)
                        && IsWorn(InventoryItemType.CWeapon)
                    ),
                    Into(CostumeEquipSteps(InventoryItemType.CWeapon)).If(_ => IsWorn(InventoryItemType.CArmor)),
                    Into(CostumeEquipSteps(InventoryItemType.CArmor)),
                ],
                [mission_costume_Option] = ShelfSteps(
                    InventoryItemType.CArmor,
                    20,
                    // Our price stands on the reroll button itself.
                    To("options/reroll", -20, 20, Left).IfShown("options/reroll"),
                    To("inventory/selected/options", -20, 20, Left).IfShown("inventory/selected"),
                    BestCellStep(InventoryItemType.CArmor)
                ),
            },
            FindPlaces = new Dictionary<int, UIType> { [2] = UIType.Inventory_Supplies },
        },
        new("pets")
        {
            Parts = [Feature.Part<PetUI>(), Feature.Part<PetField>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pet] = GameEvent.PetTabOpen },
            Places = [UIType.Pet],
            SignIn = NetworkManager.PlayerHoldPetInfo,
            Stored = Static_Pet.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Pet] = "tabs/pets" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_pet_Equip] = MainPage.Pet },
        },
        new("relics")
        {
            Parts = [Feature.Part<RelicsUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Relics] = GameEvent.RelicsTabOpen },
            Places = [UIType.Relic],
            SignIn = NetworkManager.PlayerHoldRelicsInfo,
            Stored = Static_Relic.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Relics] = "tabs/relics" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Relic_Enchant] = MainPage.Relics },
            PointerSteps = new PointerChains
            {
                [mission_Relic_Enchant] =
                [
                    new PointerStep(pointer => pointer.FirstRow("relics/list", "levelup"), -100, 0, Left).IfOpen(
                        MainPage.Relics
                    ),
                    ToMain(MainPage.Relics, -20, 25, Right),
                ],
            },
        },
        new("relicstore")
        {
            Parts = [Feature.Part<RelicStoreUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.RelicStore] = GameEvent.RelicStoreTabOpen },
            MainButtons = new Dictionary<MainPage, string> { [MainPage.RelicStore] = "right/relicstore" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Gacha_Relic] = MainPage.RelicStore },
            PointerSteps = new PointerChains
            {
                [mission_Gacha_Relic] =
                [
                    To("relicstore/x1", -20, 25, Right).IfOpen(MainPage.RelicStore),
                    ToMain(MainPage.RelicStore, -30, 15, Right).If(pointer => pointer.ShowsMain(MainPage.RelicStore)),
                    To("right/fold", -40, 25, Left),
                ],
            },
        },
        new("drones") { SignIn = NetworkManager.ReqGetPlayerDronInfo, Stored = Static_Dron.Store },
        new("stations")
        {
            Parts = [Feature.Part<StationsUI>(), Feature.Part<TimeBoxRewardUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Position] = GameEvent.PositionOpen },
            SignIn = NetworkManager.ReqGetPlayerPositionInfo,
            Stored = Static_Position.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Position] = "right/stations" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_position_set] = MainPage.Position },
            PointerSteps = new PointerChains
            {
                [mission_position_set] =
                [
                    To("station-confirm/confirm", -20, 25, Left).IfShown("station-confirm/confirm"),
                    To("station-drones/grid/0", -20, 25, Left).IfShown("station-drones/close"),
                    To("stations/panel/drone", -20, 25, Left).IfOpen(MainPage.Position),
                    ToGroup("right", MainPage.Position, 25, Left),
                ],
            },
        },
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
        },
        new("settings")
        {
            Parts = [Feature.Part<SettingUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Setting] = GameEvent.SettingTabOpen },
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Setting] = "menu/settings" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_google] = MainPage.Setting },
            PointerSteps = new PointerChains
            {
                [mission_google] =
                [
                    // Our link stands in the account tab.
                    new PointerStep(
                        pointer => pointer.Shown("settings/link") ?? pointer.Shown("settings/tabs/1"),
                        -20,
                        25,
                        Left
                    ).IfOpen(MainPage.Setting),
                    ToMain(MainPage.Setting, -20, 25, Right).IfOpen(MainPage.Menu),
                    ToMain(MainPage.Menu, -20, 25, Right),
                ],
            },
        },
        new("patrol")
        {
            Parts = [Feature.Part<ClickerMiniGameMain>()],
            SignIn = NetworkManager.ReqGetPlayerPatrolInfo,
            DayTurned = NetworkManager.ReqGetPlayerPatrolInfo,
            Stored = PatrolStanding.Store,
            PointerSteps = new PointerChains
            {
                [mission_tab_mob_kill] = ClickerSteps(To("clicker/mob", -20, 20, Right)),
                [mission_tab_skill_use] = ClickerSteps(To("clicker/skill", -20, 20, Right)),
                [mission_tab_auto_activate] = ClickerSteps(
                    To("clicker-auto/start", -25, 20, Right).IfShown("clicker-auto/start"),
                    To("clicker/auto", -25, 20, Right)
                ),
                [mission_tab_pet_equip] = ClickerSteps(
                    new PointerStep(pointer => pointer.Shown(PatrolTarget(pointer)), -25, 20, Right)
                ),
            },
        },
        new("summons")
        {
            Parts = [Feature.Part<Summons.SummonUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Summon] = GameEvent.SummonTabOpen,
                [MainPage.SummonArmor] = GameEvent.SummonArmorTabOpen,
                [MainPage.SummonPet] = GameEvent.SummonPetTabOpen,
            },
            Places = [UIType.Summon_Weapon, UIType.Summon_Armor, UIType.Summon_Accessory, UIType.Summon_Pet],
            Home = SummonData.ReadHome,
            SignIn = NetworkManager.SummonInfo,
            DayTurned = SummonData.StartDay,
            Stored = SummonData.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Summon] = "tabs/summon" },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_Gacha_item] = MainPage.Summon,
                [mission_armorgacha] = MainPage.SummonArmor,
                [mission_Gacha_pet] = MainPage.SummonPet,
            },
            PointerSteps = new PointerChains
            {
                [mission_Gacha_item] = SummonSteps(0, "x10"),
                // The quests ask for tens of pulls, which 300 at a time would never be affordable for.
                [mission_armorgacha] = SummonSteps(1, "x30"),
                [mission_Gacha_pet] = SummonSteps(3, "free", "x10"),
            },
            FindPlaces = new Dictionary<int, UIType>
            {
                [3] = UIType.Summon_Weapon,
                [4] = UIType.Summon_Armor,
                [5] = UIType.Summon_Accessory,
            },
        },
        new("timedevents")
        {
            Parts = [Feature.Part<EventUI>(), Feature.Part<AttendanceUI>(), Feature.Part<ConsumeEventUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Event] = GameEvent.EventTabOpen,
                [MainPage.Attendance] = GameEvent.AttendanceTabOpen,
                [MainPage.GachaEvent] = GameEvent.GachaEventOpen,
            },
            SignIn = NetworkManager.LoadEvents,
            DayTurned = () => AttendanceUI.Instance.StartDay(),
            Stored = NetworkManager.StoreEvents,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Attendance] = "menu/attendance" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Attendance_Reward] = MainPage.Attendance },
            PointerSteps = new PointerChains
            {
                [mission_Attendance_Reward] =
                [
                    // Our boards are taken a day at a time, so past the tab the hand is on the day.
                    new PointerStep(
                        _ => AttendanceUI.Instance.GetRectBtnNew() ?? AttendanceUI.Instance.GetRectNewDay(),
                        0,
                        20,
                        Right
                    ).If(pointer => pointer.IsOpen(MainPage.Attendance) && !GuideQuestHelper.IsAttendRewardType1),
                    Stay.IfOpen(MainPage.Attendance),
                    ToMain(MainPage.Attendance, -30, 30, Right).IfOpen(MainPage.Menu),
                    ToMain(MainPage.Menu, -30, 25, Right) with
                    {
                        UpDown = PointDirectionY.Down,
                    },
                ],
            },
        },
        new("passes")
        {
            Parts = [Feature.Part<PassUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pass] = GameEvent.PassTabOpen },
            SignIn = () => NetworkManager.PassInfo(Reply.IfAccepted<PassList>(PassProgress.ApplyPassInfo)),
            Stored = PassProgress.Store,
        },
        new("patterns") { SignIn = NetworkManager.LoadPatterns, Stored = Static_Pattern.Store },
        // The rebirth is four features, each a thing the player sees: traits, rebirth, breakthrough and circuit.
        new("traits") { SignIn = NetworkManager.LoadTraitTree, Stored = Static_Rebirth_UnlockStat.Store },
        new("rebirth")
        {
            Parts = [Feature.Part<RebirthUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Rebirth] = GameEvent.RebirthTabOpen },
            Places = [UIType.Rebirth],
            Home = RebirthUI.ReadHome,
            Stored = RebirthUI.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Rebirth] = "right/rebirth" },
            QuestPlaces = new Dictionary<MissionType, UIType> { [mission_rebirth] = UIType.Rebirth },
            PointerSteps = new PointerChains
            {
                [mission_rebirth] =
                [
                    To("rebirth/main/go", -20, 25, Left).IfOpen(MainPage.Rebirth),
                    ToGroup("right", MainPage.Rebirth, 25, Left),
                ],
            },
            FindPlaces = new Dictionary<int, UIType> { [6] = UIType.Rebirth },
        },
        new("breakthrough")
        {
            Parts = [Feature.Part<BreakthroughUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Breakthrough] = GameEvent.BreakthroughTabOpen,
            },
            Places = [UIType.Breakthrough],
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Breakthrough] = "right/breakthrough" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_breakthrough] = MainPage.Breakthrough },
            PointerSteps = new PointerChains
            {
                [mission_breakthrough] =
                [
                    To("breakthrough/go", -20, 0, Left).IfOpen(MainPage.Breakthrough),
                    ToMain(MainPage.Breakthrough, -40, 0, Left).If(pointer => pointer.ShowsMain(MainPage.Breakthrough)),
                    To("right/fold", -40, 25, Left),
                ],
            },
            FindPlaces = new Dictionary<int, UIType> { [7] = UIType.Breakthrough },
        },
        new("collection")
        {
            Parts = [Feature.Part<EncyclopediaUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Encyclopedia] = GameEvent.EncyclopediaOpen },
            SignIn = NetworkManager.LoadCollection,
            Stored = Static_Encyclopedia.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Encyclopedia] = "right/collection" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_codex] = MainPage.Encyclopedia },
            PointerSteps = new PointerChains
            {
                [mission_codex] =
                [
                    new PointerStep(pointer => pointer.FirstLit("collection/list", "apply"), -20, 25, Left).IfOpen(
                        MainPage.Encyclopedia
                    ),
                    ToGroup("right", MainPage.Encyclopedia, 25, Left),
                ],
            },
        },
        new("guilds")
        {
            Parts = [Feature.Part<GuildUI>(), Feature.Part<GuildSettingUI>(), Feature.Part<GuildApplicantUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Guild] = GameEvent.GuildTabOpen },
            SignIn = GuildManager.SignIn,
            Stored = GuildManager.Store,
        },
        new("shop")
        {
            Parts =
            [
                Feature.Part<ShopUI>(),
                Feature.Part<EventStoreUI>(),
                Feature.Part<PopMonthlyPackage>(),
                Feature.Part<PopAdRemovePackage>(),
                Feature.Part<PopRelayStoreUI>(),
                Feature.Part<PopStoreTimeSaleUI>(),
                Feature.Part<PopStoreTimeSaleProcutionUI>(),
                Feature.Part<PopFirstPurchase>(),
                Feature.Part<PopStore>(),
            ],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Shop] = GameEvent.ShopTabOpen,
                [MainPage.ShopAds] = GameEvent.ShopAdOpen,
                [MainPage.ShopDia] = GameEvent.ShopDiaOpen,
                [MainPage.ShopDaily] = GameEvent.ShopDailyOpen,
                [MainPage.EventStore] = GameEvent.EventStoreOpen,
            },
            Places = [UIType.Shop_Package, UIType.Shop_AD, UIType.Shop_Dia, UIType.Shop_Daily],
            Home = Static_Store.ReadHome,
            SignIn = NetworkManager.LoadTimeSales,
            Stored = Static_Store.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Shop] = "tabs/shop" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Ads_Shop] = MainPage.ShopAds },
            QuestPlaces = new Dictionary<MissionType, UIType> { [mission_shop_dia] = UIType.Shop_Daily },
            PointerSteps = new PointerChains
            {
                [mission_Ads_Shop] = ShopSteps(StoreTabType.Ads, -20, 25, Left),
                [mission_shop_dia] = ShopSteps(StoreTabType.Daily, -30, 15, Right),
            },
        },
        new("grades")
        {
            Parts = [Feature.Part<LicenseUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.License] = GameEvent.LicenseOpen },
            Home = GradeMission.ReadHome,
            SignIn = NetworkManager.LoadGrades,
            DayTurned = NetworkManager.StartGradeDay,
            Stored = GradeMission.Store,
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_grademission_clear] = MainPage.License },
        },
        new("circuit") { SignIn = NetworkManager.LoadCircuit, Stored = Static_Circuit.Store },
        new("buffs")
        {
            Parts = [Feature.Part<AD_BuffUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Buff] = GameEvent.BuffTabOpen },
            Home = Static_AD_Buff.ReadHome,
            DayTurned = NetworkManager.ReloadAdBuffs,
            Stored = Static_AD_Buff.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Buff] = "left/buff" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Ads_Buff] = MainPage.Buff },
            PointerSteps = new PointerChains
            {
                [mission_Ads_Buff] =
                [
                    To("buff/rows/1/start", -20, 25, Left).IfOpen(MainPage.Buff),
                    ToGroup("left", MainPage.Buff, 25, Left),
                ],
            },
        },
        new("missions")
        {
            Parts = [Feature.Part<MissionUI>(), Feature.Part<AchievementUI>(), Feature.Part<GuideUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Mission] = GameEvent.MissionTabOpen,
                [MainPage.Achievement] = GameEvent.AchievementTabOpen,
                [MainPage.Guide] = GameEvent.GuideTabOpen,
            },
            Home = MissionData.ReadHome,
            SignIn = NetworkManager.LoadGoals,
            DayTurned = NetworkManager.StartMissionDay,
            Stored = MissionData.Store,
            MainButtons = new Dictionary<MainPage, string>
            {
                [MainPage.Guide] = "left/sevenday",
                [MainPage.Mission] = "left/missions",
            },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_GuideMission_Reward] = MainPage.Guide,
                [mission_Dailymission_Reward] = MainPage.Mission,
            },
            PointerSteps = new PointerChains
            {
                // Our rows' reward icons show what the reward is, so the hand is on the claim.
                [mission_GuideMission_Reward] =
                [
                    new PointerStep(pointer => pointer.FirstLit("sevenday/list", "claim"), -30, 20, Right).IfOpen(
                        MainPage.Guide
                    ),
                    ToGroup("left", MainPage.Guide, 25, Left),
                ],
                [mission_Dailymission_Reward] =
                [
                    new PointerStep(pointer => pointer.FirstLit("mission/list", "claim"), 30, -20, Right).IfOpen(
                        MainPage.Mission
                    ),
                    ToGroup("left", MainPage.Mission, 25, Left),
                ],
            },
        },
        new("stories") { Parts = [Feature.Part<PopStoryStage>(), Feature.Part<PopGuideStage>()] },
        new("eventdungeon") { Parts = [Feature.Part<EventDungeonUI>()], Places = [UIType.Dungeon_Event] },
        new("merge")
        {
            Parts = [Feature.Part<MergeGameUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.MergeGameEvent] = GameEvent.MergeGameEventOpen,
            },
            SignIn = NetworkManager.ReqGetMergeEventInfo,
            DayTurned = NetworkManager.ReqGetMergeEventInfo,
            Stored = MergeGameUI.Store,
        },
        new("mail")
        {
            Parts = [Feature.Part<PostUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Post] = GameEvent.PostTabOpen },
            SignIn = NetworkManager.LoadMail,
            Stored = MailList.Store,
        },
        new("chat") { Parts = [Feature.Part<ChatUI>()] },
        new("rankings")
        {
            Parts =
            [
                Feature.Part<IntegrationRankingManager>(),
                Feature.Part<RankingUI>(),
                Feature.Part<PopIntegrationRankingUI>(),
            ],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Ranking] = GameEvent.RankingTabOpen },
        },
    ];

    /// <summary>The event that opening a page sends, for every registered page.</summary>
    public static IReadOnlyDictionary<MainPage, GameEvent> OpenEvents { get; } =
        All.SelectMany(feature => feature.OpenEvents).ToDictionary();

    /// <summary>Every shortcut place that some feature routes.</summary>
    public static IReadOnlySet<UIType> Places { get; } = All.SelectMany(feature => feature.Places).ToHashSet();

    /// <summary>Every registered page's button on the main screen.</summary>
    public static IReadOnlyDictionary<MainPage, string> MainButtons { get; } =
        All.SelectMany(feature => feature.MainButtons).ToDictionary();

    /// <summary>The page that each kind of guide quest opens, where one does.</summary>
    public static IReadOnlyDictionary<MissionType, MainPage> QuestPages { get; } =
        All.SelectMany(feature => feature.QuestPages).ToDictionary();

    /// <summary>The place that each kind of guide quest opens, where one does.</summary>
    public static IReadOnlyDictionary<MissionType, UIType> QuestPlaces { get; } =
        All.SelectMany(feature => feature.QuestPlaces).ToDictionary();

    /// <summary>The place that each number of the where-to-find column opens, where one does.</summary>
    public static IReadOnlyDictionary<int, UIType> FindPlaces { get; } =
        All.SelectMany(feature => feature.FindPlaces).ToDictionary();

    /// <summary>Where the guide's hand stands for each kind of guide quest that a feature leads.</summary>
    public static IReadOnlyDictionary<MissionType, IReadOnlyList<PointerStep>> PointerSteps { get; } =
        All.SelectMany(feature => feature.PointerSteps).ToDictionary();

    public static void BuildMainScene(Scene scene)
    {
        Add<MainScene>();
        Add<UIManager>();
        Add<ContentUnlock>();
        Add<MainTopUI>();
        Add<MainBottomUI>();
        Add<MainCenterUI>();
        Add<MenuUI>();
        BattleScene.Build(scene);
        DialogScene.Build(scene);
        Add<StageGauge>();
        Add<GuideQuestUI>();
        Add<PointerUI>();
        Add<ProductionManager>();
        Add<UIJoystick>();
        Add<MainBuffUI>();
        Add<TotalPresetUI>();
        Add<TotalRewardUI>();
        Add<SleepModeUI>();

        foreach (var part in All.SelectMany(feature => feature.Parts))
            part(scene);

        void Add<T>()
            where T : Component, new() => Feature.Part<T>()(scene);
    }

    /// <summary>Reads every feature's members of the home answer.</summary>
    public static void ReadHome(HomeAnswer home)
    {
        foreach (var feature in All)
            feature.Home?.Invoke(home);
    }

    /// <summary>Sends every feature's sign-in requests.</summary>
    public static void SignIn()
    {
        foreach (var feature in All)
            feature.SignIn?.Invoke();
    }

    public static void TurnDay()
    {
        foreach (var feature in All)
            feature.DayTurned?.Invoke();
    }

    /// <summary>Every feature's saved values.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var feature in All)
            feature.Stored?.Invoke(values);
    }

    /// <summary>
    /// The summon page, then its tab, then the first of the buttons on show, the last always. Each path is made once:
    /// the hand looks for it every frame.
    /// </summary>
    static PointerStep[] SummonSteps(int tab, params string[] buttons)
    {
        var presses = buttons.Select(button => To($"summon/{button}", -20, 25, Right)).ToArray();
        return
        [
            ToMain(MainPage.Summon, -20, 25, Right).IfNotOpen(MainPage.Summon),
            To($"summon/tabs/{tab}", -20, 25, Right)
                .If(pointer => (pointer.Shown("summon/tabs") as Tabs)?.Index != tab),
            .. presses[..^1].Select((press, index) => press.IfShown($"summon/{buttons[index]}")),
            presses[^1],
        ];
    }

    /// <summary>The tab of the shop that lists the ad, diamond and daily products together.</summary>
    const int CurrencyTab = (int)StoreIntegTabType.CurrencyStore;

    /// <summary>
    /// Our shop lists the ad, diamond and daily products together in its currency tab, so both kinds lead there and then
    /// to the first product of their group, which is brought into view once.
    /// </summary>
    static PointerStep[] ShopSteps(StoreTabType group, float x, float y, PointDirectionX side) =>
        [
            ToMain(MainPage.Shop, x, y, side).IfNotOpen(MainPage.Shop),
            To($"shop/tabs/{CurrencyTab}", -20, 25, Right).If(_ => !ShopUI.Instance.IsListing(group)),
            .. group == StoreTabType.Daily
                ? [To("purchase/buy", -20, 25, Right).If(_ => ShopUI.IsActiveConfirmPop())]
                : Array.Empty<PointerStep>(),
            new PointerStep(_ => ShopUI.Instance.GetRectSlotButton(group, 0), -20, 25, Right),
        ];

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
            new PointerStep(
                pointer => pointer.IsShownNow("dungeon-skills/slots") ? FirstFreeSkill(pointer) : pointer.Shown(skills),
                -20,
                -30,
                Left
            ).If(_ => !DungeonUI.CheckSkill(Static_Dungeon.GetDungeonIDWithIndex((int)kind))),
            To("dungeon-skills/close", -20, 20, Left).IfShown("dungeon-skills/slots"),
            To("dungeon-sweep/close", -20, 20, Left).IfShown("dungeon-sweep/close"),
            new PointerStep(pointer => pointer.Shown(panelEnter) ?? pointer.Shown(enter), -20, 20, Left),
        ];
    }

    /// <summary>The first skill of the loadout popup that no slot holds.</summary>
    static Widget? FirstFreeSkill(PointerUI pointer) =>
        pointer.Shown("dungeon-skills") is { } popup
            ? popup
                .Branch()
                .OfType<Dungeons.Loadouts.DungeonSkillSlot>()
                .Where(cell => cell is { IsShown: true, Interactable: true, IsEquipped: false })
                .MinBy(PointerUI.RowNumber)
            : null;

    /// <summary>The patrol's button into the mini game while it is closed, then what the quest asks for inside.</summary>
    static PointerStep[] ClickerSteps(params PointerStep[] inside) =>
        [To("left/clicker", -25, 20, Right).If(_ => ClickerMiniGameMain.Existing?.IsOpen != true), .. inside];

    static readonly string[] PatrolSlots = ["clicker/slot1", "clicker/slot2", "clicker/slot3"];

    static string PatrolTarget(PointerUI pointer)
    {
        if (pointer.IsShownNow("clicker-patrol/confirm"))
            return "clicker-patrol/confirm";
        if (pointer.IsShownNow("clicker-patrol/pets"))
            return "clicker-patrol/0";
        foreach (var (index, type) in Enum.GetValues<ClickerMiniGameHelper.PATROL_TYPE>().Index())
            if (!ClickerMiniGameHelper.IsEquipPatrol(type))
                return PatrolSlots[index];
        return "clicker/slots";
    }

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

    /// <summary>The main tab and sub tab of each kind of item, for the hand to look up every frame.</summary>
    static readonly Dictionary<InventoryItemType, (int Tab, int SubTab)> Shelves = InventoryShelves
        .Tabs.SelectMany(kinds => kinds)
        .ToDictionary(kind => kind, InventoryShelves.GetTabIndex);

    static (int Tab, int SubTab) ShelfOf(InventoryItemType kind) => Shelves[kind];

    /// <summary>The inventory, its main tab and the sub tab of one kind, then what the quest asks for inside.</summary>
    static PointerStep[] ShelfSteps(InventoryItemType kind, float subTabRise, params PointerStep[] inside)
    {
        var (tab, subTab) = InventoryShelves.GetTabIndex(kind);
        return
        [
            ToMain(MainPage.Inventory, -20, 25, Right).IfNotOpen(MainPage.Inventory),
            To($"inventory/tabs/{tab}", -20, 25, Right).If(_ => ShelfOf(InventoryManager.Instance.Shelf).Tab != tab),
            To($"inventory/parts/{subTab}", -20, subTabRise, Right).If(_ => InventoryManager.Instance.Shelf != kind),
            .. inside,
        ];
    }

    static PointerStep[] MergeSteps(InventoryItemType kind) =>
        ShelfSteps(kind, 25, To("inventory/merge-all", -20, 20, Right));

    static PointerStep[] CostumeEquipSteps(InventoryItemType kind) =>
        ShelfSteps(
            kind,
            20,
            To("inventory/selected/equip", -20, 20, Left).IfShown("inventory/selected"),
            BestCellStep(kind)
        );

    static bool IsWorn(InventoryItemType kind) => InventoryShelves.Worn(kind, Player.GetPresetSlot()) is not null;

    /// <summary>The best item held of a kind, in the inventory's grid.</summary>
    static PointerStep BestCellStep(InventoryItemType kind) =>
        new(
            _ =>
                Static_Item.GetGreatestItem((int)kind) is { Length: > 0 } id
                    ? InventoryManager.Instance.GetRectItemSlot(id)
                    : null,
            -20,
            -20,
            Right
        );
}
