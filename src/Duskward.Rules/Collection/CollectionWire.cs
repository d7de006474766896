using Duskward.Rules.Wire;

namespace Duskward.Rules.Collection;

/// <summary>The collection book's paths: its load, and the entries that a player applies.</summary>
public static class CollectionWire
{
    public static readonly WirePath<Empty, CollectionText> Get = new("system/collect/get");

    /// <summary>The client sends every entry it has applied; the answer is the save's list.</summary>
    public static readonly WirePath<CollectionApplied, CollectionApplied> Set = new("system/collect/set");
}

/// <summary>The applied entries as the load writes them: a list of numbers inside a text, as "[1,2]".</summary>
public sealed record CollectionText
{
    public string Collect { get; init; } = "";
}

/// <summary>The applied entries' numbers.</summary>
public sealed record CollectionApplied(IReadOnlyList<int> Collect);
