namespace Duskward.Server.Collection;

/// <summary>The load of the collection book.</summary>
static class CollectionPaths
{
    [GamePath("system/collect/get")]
    static object Load(Request request, Account account) => new { collect = Json.ToText(account.Collection.Applied) };
}
