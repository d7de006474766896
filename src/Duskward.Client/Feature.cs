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

    /// <summary>Reads its members of the answer to "home/get", after the hero's own.</summary>
    public Action<JsonView>? Home { get; init; }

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
}
