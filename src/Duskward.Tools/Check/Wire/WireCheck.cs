using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Duskward.Client;
using Duskward.Client.Network;
using Duskward.Rules;
using Duskward.Rules.Wire;
using Duskward.Server.Requests;
using Duskward.Tools.Soak.Wire;

namespace Duskward.Tools.Check.Wire;

/// <summary>How the server and the soak stand to one path that the client sends.</summary>
/// <param name="Sampled">Whether the soak has a sample of it, rather than trying it with an empty body.</param>
public sealed record SentPathStanding(string Path, bool Served, bool Sampled)
{
    public override string ToString() => $"{Path} {(Served ? "served" : "unserved")}{(Sampled ? ", sampled" : "")}";
}

/// <summary>What the wire check found.</summary>
/// <param name="Untyped">The served paths that have no declared records.</param>
public sealed record WireReport(List<Fault> Faults, List<SentPathStanding> Paths, int Untyped = 0)
{
    public int Unserved => Paths.Count(path => !path.Served);

    public int Unsampled => Paths.Count(path => path.Served && !path.Sampled);
}

/// <summary>What the client can send, held against what the server serves and what the soak has samples of.</summary>
public static class WireCheck
{
    const string SamplesPlace = nameof(Samples);

    /// <summary>The client's sender, which every request goes through.</summary>
    const string SenderMethod = "Send";

    public static WireReport Run()
    {
        var report = Run(
            SentPaths.Find(typeof(NetworkManager), SenderMethod, typeof(GameClient).Assembly, typeof(Define).Assembly),
            Serves,
            Samples.Named
        );
        report.Faults.AddRange(Typing(PathTable.Untyped, WireJson.Declared.Values));
        report.Faults.AddRange(Unlike(Samples.Sound.Select(sample => (sample.Path, sample.Body)), WireJson.Declared));
        report.Faults.AddRange(LooseBodies.Find(typeof(NetworkManager), SenderMethod, typeof(GameClient).Assembly));
        return report with { Untyped = PathTable.Untyped.Count() };
    }

    /// <summary>
    /// A served path without declared records, and a declaration whose body or answer is no record of the rules, which
    /// the server could answer with anything.
    /// </summary>
    public static IEnumerable<Fault> Typing(IEnumerable<string> untyped, IEnumerable<IWirePath> declared) =>
        untyped
            .Select(path => new Fault(
                path,
                "is served from loose JSON; declare its body and answer records in its feature's wire"
            ))
            .Concat(
                from path in declared
                from record in (Type[])[path.Body, path.Answer]
                where !IsRulesRecord(record)
                select new Fault(path.Path, $"is declared with {record.Name}, which is no record of the rules")
            );

    /// <summary>
    /// A sample whose body does not read as its path's body record, as the server reads it: one written by hand that has
    /// drifted from the record, which the soak's junk would then be made from.
    /// </summary>
    public static IEnumerable<Fault> Unlike(
        IEnumerable<(string Path, string Body)> samples,
        IReadOnlyDictionary<string, IWirePath> declared
    ) =>
        from sample in samples
        where sample.Body is not ""
        let path = declared.GetValueOrDefault(sample.Path) ?? declared.GetValueOrDefault(Pattern(sample.Path))
        where path is null || !Reads(sample.Body, path.Body)
        select new Fault(SamplesPlace, $"\"{sample.Path}\" has a sample whose body is not its record");

    /// <summary>The declaration that serves every subject: "dungeon/*/clear" for "dungeon/money/clear".</summary>
    static string Pattern(string path) => path.Split('/') is [var area, _, var action] ? $"{area}/*/{action}" : path;

    static bool Reads(string body, Type record)
    {
        try
        {
            return JsonSerializer.Deserialize(body, record, WireJson.Bodies) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A record has a compiler-made EqualityContract; an anonymous type or a loose node has none. A body may be a bare
    // list of records.
    static bool IsRulesRecord(Type type) =>
        type is { IsGenericType: true, GenericTypeArguments: [var item] }
        && typeof(IEnumerable<>).MakeGenericType(item).IsAssignableFrom(type)
            ? IsRulesRecord(item)
            : type.Assembly == typeof(WireJson).Assembly
                && type.GetProperty("EqualityContract", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    /// <param name="serves">Whether the server answers a path, holes and all.</param>
    /// <param name="sampled">The paths of the soak's samples, as they are sent.</param>
    public static WireReport Run(SentPaths sent, Func<string, bool> serves, IEnumerable<string> sampled)
    {
        List<Fault> faults = [.. sent.Faults];
        List<SentPathStanding> standings = [];
        foreach (var (path, place) in sent.Paths.DistinctBy(path => path.Path).OrderBy(path => path.Path, Ordinal))
        {
            bool isServed = serves(path);
            if (!isServed)
                faults.Add(new(place, $"\"{path}\" is sent, but no method serves it"));
            bool isSampled = sampled.Any(Fits(path).IsMatch);
            if (isServed && !isSampled)
                faults.Add(new(SamplesPlace, $"\"{path}\" has no sample, so the soak's junk never reaches it"));
            standings.Add(new(path, isServed, isSampled));
        }
        return new(faults, standings);
    }

    static StringComparer Ordinal => StringComparer.Ordinal;

    /// <summary>
    /// The server's own rule for a whole path. Which values a hole takes is only known in play, so a path with one is
    /// served if the server serves any: the pass dungeon alone claims its entries by "dungeon/" + id + "/reward".
    /// </summary>
    static bool Serves(string path) =>
        PathTable.Find(path) is not null
        || (path.Contains(SentPaths.Hole, StringComparison.Ordinal) && PathTable.Paths.Any(Fits(path).IsMatch));

    /// <summary>A hole stands for any one segment, or any part of one.</summary>
    static Regex Fits(string path) =>
        new(
            $"^{string.Join("[^/]+", path.Split(SentPaths.Hole).Select(Regex.Escape))}$",
            RegexOptions.CultureInvariant
        );
}
