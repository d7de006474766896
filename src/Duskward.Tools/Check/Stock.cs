namespace Duskward.Tools.Check;

/// <summary>All that there is of one kind of thing: the texts, the pictures, the ids in a column.</summary>
/// <param name="Name">Completes "is not ...".</param>
public sealed record Stock(string Name, Func<string, bool> Has)
{
    public static Stock Texts => Of("a text", StringTable.Packaged.Origins.Keys);

    public static Stock Pictures => new("a picture", key => Content.Find(key, ".svg") is not null);

    public static Stock Of(string name, IEnumerable<string> keys) => new(name, keys.ToHashSet().Contains);

    /// <summary>Also admits the values that stand for "nothing".</summary>
    public Stock Or(params string[] blanks) => this with { Has = key => blanks.Contains(key) || Has(key) };

    /// <summary>One fault for each value that is missing, at its first mention, since a loop may repeat it a thousand times.</summary>
    /// <param name="patterns">How the game turns a value into keys; as it stands without any.</param>
    public IEnumerable<Fault> MustHave(IEnumerable<Mention> mentions, params string[] patterns) =>
        mentions
            .DistinctBy(mention => mention.Value)
            .SelectMany(mention => patterns.DefaultIfEmpty("{0}").Select(mention.As))
            .Where(mention => !Has(mention.Value))
            .Select(mention => mention.Fault($"is not {Name}"));
}
