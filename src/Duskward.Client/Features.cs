using Duskward.Client.Chat;
using Duskward.Client.Collection;
using Duskward.Client.Mail;
using Duskward.Client.Rankings;
using Duskward.Client.Stories;
using static Duskward.Rules.Define;

namespace Duskward.Client;

/// <summary>
/// Every feature's registration, and the main scene that they make up. A feature adds to the shared places (the main
/// scene, page events, shortcut places, the home answer, the sign-in, the turn of the day, the saved values) only in its
/// registration, which lives in its own folder and is listed here.
/// </summary>
public static class Features
{
    /// <summary>
    /// In the order that their parts are built, their members read and their requests sent. Guide quests still load in
    /// <c>NetworkManager</c> itself, after these.
    /// </summary>
    public static IReadOnlyList<Feature> All { get; } =
    [
        CharacterFeature.Registration,
        EquipmentFeature.Registration,
        PetsFeature.Registration,
        RelicsFeature.Registration,
        RelicStoreFeature.Registration,
        DronesFeature.Registration,
        StationsFeature.Registration,
        DungeonsFeature.Registration,
        SettingsFeature.Registration,
        PatrolFeature.Registration,
        SummonsFeature.Registration,
        TimedEventsFeature.Registration,
        PassesFeature.Registration,
        PatternsFeature.Registration,
        RebirthFeature.Registration,
        CollectionFeature.Registration,
        GuildsFeature.Registration,
        ShopFeature.Registration,
        GradesFeature.Registration,
        BuffsFeature.Registration,
        MissionsFeature.Registration,
        StoriesFeature.Registration,
        EventDungeonFeature.Registration,
        MergeFeature.Registration,
        MailFeature.Registration,
        ChatFeature.Registration,
        RankingsFeature.Registration,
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

    /// <summary>What going to each kind of guide quest does, where it opens no page or place.</summary>
    public static IReadOnlyDictionary<MissionType, Action> QuestActions { get; } =
        All.SelectMany(feature => feature.QuestActions).ToDictionary();

    /// <summary>The place that each number of the where-to-find column opens, where one does.</summary>
    public static IReadOnlyDictionary<int, UIType> FindPlaces { get; } =
        All.SelectMany(feature => feature.FindPlaces).ToDictionary();

    /// <summary>Where the guide's hand stands for each kind of guide quest that a feature leads.</summary>
    public static IReadOnlyDictionary<MissionType, IReadOnlyList<PointerStep>> PointerSteps { get; } =
        All.SelectMany(feature => feature.PointerSteps).ToDictionary();

    /// <summary>How each kind of guide quest that a feature holds is measured.</summary>
    public static IReadOnlyDictionary<MissionType, QuestMeasure> QuestMeasures { get; } =
        All.SelectMany(feature => feature.QuestMeasures).ToDictionary();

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
}
