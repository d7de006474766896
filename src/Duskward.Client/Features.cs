using Duskward.Client.Chat;
using Duskward.Client.Collection;
using Duskward.Client.Mail;
using Duskward.Client.Rankings;
using Duskward.Client.Stories;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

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
        },
        new("relicstore")
        {
            Parts = [Feature.Part<RelicStoreUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.RelicStore] = GameEvent.RelicStoreTabOpen },
            MainButtons = new Dictionary<MainPage, string> { [MainPage.RelicStore] = "right/relicstore" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Gacha_Relic] = MainPage.RelicStore },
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
        },
        new("patrol")
        {
            Parts = [Feature.Part<ClickerMiniGameMain>()],
            SignIn = NetworkManager.ReqGetPlayerPatrolInfo,
            DayTurned = NetworkManager.ReqGetPlayerPatrolInfo,
            Stored = PatrolStanding.Store,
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
    public static void ReadHome(JsonView home)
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
}
