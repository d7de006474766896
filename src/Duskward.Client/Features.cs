using Duskward.Client.Chat;
using Duskward.Client.Collection;
using Duskward.Client.Mail;
using Duskward.Client.Rankings;
using Duskward.Client.Stories;
using static Duskward.Rules.Define;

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
        },
        new("pets")
        {
            Parts = [Feature.Part<PetUI>(), Feature.Part<PetField>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pet] = GameEvent.PetTabOpen },
            Places = [UIType.Pet],
            SignIn = NetworkManager.PlayerHoldPetInfo,
            Stored = Static_Pet.Store,
        },
        new("relics")
        {
            Parts = [Feature.Part<RelicsUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Relics] = GameEvent.RelicsTabOpen },
            Places = [UIType.Relic],
            SignIn = NetworkManager.PlayerHoldRelicsInfo,
            Stored = Static_Relic.Store,
        },
        new("relicstore")
        {
            Parts = [Feature.Part<RelicStoreUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.RelicStore] = GameEvent.RelicStoreTabOpen },
        },
        new("drones") { SignIn = NetworkManager.ReqGetPlayerDronInfo, Stored = Static_Dron.Store },
        new("stations")
        {
            Parts = [Feature.Part<StationsUI>(), Feature.Part<TimeBoxRewardUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Position] = GameEvent.PositionOpen },
            SignIn = NetworkManager.ReqGetPlayerPositionInfo,
            Stored = Static_Position.Store,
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
        },
        new("settings")
        {
            Parts = [Feature.Part<SettingUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Setting] = GameEvent.SettingTabOpen },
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
        },
        new("passes")
        {
            Parts = [Feature.Part<PassUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Pass] = GameEvent.PassTabOpen },
            SignIn = () => NetworkManager.PassInfo(Reply.IfAccepted(PassProgress.ApplyPassInfo)),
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
        },
        new("breakthrough")
        {
            Parts = [Feature.Part<BreakthroughUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Breakthrough] = GameEvent.BreakthroughTabOpen,
            },
            Places = [UIType.Breakthrough],
        },
        new("collection")
        {
            Parts = [Feature.Part<EncyclopediaUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Encyclopedia] = GameEvent.EncyclopediaOpen },
            SignIn = NetworkManager.LoadCollection,
            Stored = Static_Encyclopedia.Store,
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
        },
        new("grades")
        {
            Parts = [Feature.Part<LicenseUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.License] = GameEvent.LicenseOpen },
            Home = GradeMission.ReadHome,
            SignIn = NetworkManager.LoadGrades,
            DayTurned = NetworkManager.StartGradeDay,
            Stored = GradeMission.Store,
        },
        new("circuit") { SignIn = NetworkManager.LoadCircuit, Stored = Static_Circuit.Store },
        new("buffs")
        {
            Parts = [Feature.Part<AD_BuffUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Buff] = GameEvent.BuffTabOpen },
            Home = Static_AD_Buff.ReadHome,
            DayTurned = NetworkManager.ReloadAdBuffs,
            Stored = Static_AD_Buff.Store,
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
