namespace Duskward.Server.Collection;

/// <summary>The entries of the collection book that a player has applied.</summary>
public sealed class CollectionBook
{
    public SortedSet<int> Applied { get; init; } = [];
}
