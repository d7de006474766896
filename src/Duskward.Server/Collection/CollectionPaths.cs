using Duskward.Rules.Collection;

namespace Duskward.Server.Collection;

/// <summary>The collection book: its load, and the entries that a player applies.</summary>
static class CollectionPaths
{
    [GamePath("system/collect/get")]
    public static CollectionText Load(Request request, Account account) =>
        new() { Collect = Json.ToText(account.Collection.Applied) };

    /// <summary>
    /// The client sends every entry it knows as applied, which may be behind the save: the save keeps what it had, and
    /// takes each new entry only if the account really has all that it asks for.
    /// </summary>
    [GamePath("system/collect/set")]
    public static CollectionApplied Apply(Request request, Account account, CollectionApplied body)
    {
        Refusal.Unless(body.Collect.Count > 0, ErrorCode.BadRequest);
        var listed = body.Collect.Distinct();
        var holdings = new AccountCollector(account);
        foreach (int id in listed.Where(id => !account.Collection.Applied.Contains(id)))
        {
            EncyclopediaRow row = request.Tables.Encyclopedia.Row(id);
            Refusal.Unless(row.IsComplete(holdings), ErrorCode.NotCompleted);
            account.Collection.Applied.Add(id);
        }
        return new([.. account.Collection.Applied]);
    }
}
