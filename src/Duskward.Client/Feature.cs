using Duskward.Client.Quests;
using static Duskward.Rules.Define;

namespace Duskward.Client;

/// <summary>
/// What one feature adds to the places that all features share. Each feature has one, listed in
/// <see cref="Features"/>; what it leaves out there is missing from the game, and the tests say so.
/// </summary>
public sealed record Feature(string Name)
{
    /// <summary>Its components in the main scene, its page first, built in the order of the list.</summary>
    public IReadOnlyList<Action<Scene>> Parts { get; init; } = [];

    /// <summary>The event that opening each of its pages or sub pages sends, with whether the page opened.</summary>
    public IReadOnlyDictionary<MainPage, GameEvent> OpenEvents { get; init; } = Empty;

    /// <summary>The shortcut places that its pages route. A page may route no other place.</summary>
    public IReadOnlyList<UIType> Places { get; init; } = [];

    /// <summary>The main screen's button that opens each of its pages, by its path, for the guide's pointer.</summary>
    public IReadOnlyDictionary<MainPage, string> MainButtons { get; init; } = NoButtons;

    /// <summary>The page that a guide quest of each kind opens, when the quest is done in one of its pages.</summary>
    public IReadOnlyDictionary<MissionType, MainPage> QuestPages { get; init; } = NoQuestPages;

    /// <summary>The place, one of <see cref="Places"/>, that a guide quest of each kind opens.</summary>
    public IReadOnlyDictionary<MissionType, UIType> QuestPlaces { get; init; } = NoQuestPlaces;

    /// <summary>
    /// What going to a guide quest of each kind does when the quest is done in none of its pages or places, as a panel
    /// beside the battle is.
    /// </summary>
    public IReadOnlyDictionary<MissionType, Action> QuestActions { get; init; } = NoQuestActions;

    /// <summary>The place, one of <see cref="Places"/>, that each number of the tables' where-to-find column opens.</summary>
    public IReadOnlyDictionary<int, UIType> FindPlaces { get; init; } = NoFindPlaces;

    /// <summary>
    /// Where the guide's hand stands, step by step, for each kind of guide quest that is done in its pages: the first
    /// step whose condition holds is the one on show.
    /// </summary>
    public IReadOnlyDictionary<MissionType, IReadOnlyList<PointerStep>> PointerSteps { get; init; } = NoPointerSteps;

    /// <summary>
    /// How each kind of guide quest that it holds is measured. A kind that no feature measures counts what the guide
    /// quests keep for it themselves, if they keep something (<see cref="GuideQuestHelper.Kept"/>); any other kind is
    /// a fault that <c>check</c> names.
    /// </summary>
    public IReadOnlyDictionary<MissionType, QuestMeasure> QuestMeasures { get; init; } = NoQuestMeasures;

    /// <summary>Reads its members of the answer to "home/get", after the hero's own.</summary>
    public Action<HomeAnswer>? Home { get; init; }

    /// <summary>Sends the requests that it adds to a sign-in; play starts once every one is answered.</summary>
    public Action? SignIn { get; init; }

    /// <summary>What it refills or asks for again when the UTC day turns.</summary>
    public Action? DayTurned { get; init; }

    /// <summary>
    /// Writes every value it holds that the server stores too, so that a fresh sign-in can be checked against it.
    /// A feature that <see cref="Loads"/> must have one.
    /// </summary>
    public Action<StoredValues>? Stored { get; init; }

    /// <summary>Whether it holds anything that the server keeps, and so must show it in <see cref="Stored"/>.</summary>
    public bool Loads => Home is not null || SignIn is not null;

    /// <summary>A part that is one component on a node of its own name.</summary>
    public static Action<Scene> Part<T>()
        where T : Component, new() => scene => Node.Create(typeof(T).Name, scene).Add<T>();

    static readonly Dictionary<MainPage, GameEvent> Empty = [];
    static readonly Dictionary<MainPage, string> NoButtons = [];
    static readonly Dictionary<MissionType, MainPage> NoQuestPages = [];
    static readonly Dictionary<MissionType, UIType> NoQuestPlaces = [];
    static readonly Dictionary<MissionType, Action> NoQuestActions = [];
    static readonly Dictionary<int, UIType> NoFindPlaces = [];
    static readonly Dictionary<MissionType, IReadOnlyList<PointerStep>> NoPointerSteps = [];
    static readonly Dictionary<MissionType, QuestMeasure> NoQuestMeasures = [];
}
