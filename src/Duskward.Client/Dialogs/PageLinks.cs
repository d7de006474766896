namespace Duskward.Client.Dialogs;

/// <summary>The pages that dialogs may lead to. A link is drawn only once its page has registered here.</summary>
public sealed class PageLinks : SceneSingleton<PageLinks>
{
    /// <summary>The ways to grow stronger after a defeat, by the name of their bottom tab.</summary>
    public Dictionary<string, PageLink> Tabs { get; } = [];

    /// <summary>Where things are found, by the place's number in the table.</summary>
    public Dictionary<int, PageLink> Places { get; } = [];
}

/// <summary>How to open a page, and whether its red dot shows.</summary>
public sealed record PageLink(Action Open, Func<bool>? HasNews = null);
