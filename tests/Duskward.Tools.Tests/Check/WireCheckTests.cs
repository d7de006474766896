/*
 * Tests the checks that hold the paths a client sends against the server's paths, the declared
 * records and the samples. SentPaths and LooseBodies examine the compiled code of the small
 * classes nested below, whose sending methods no test runs. WireCheck then compares paths,
 * declarations and samples that each test hands it. Most expected faults are matched by pattern or
 * cut down to a path or name, so their full wording is not fixed here.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Duskward.Rules;
using Duskward.Rules.Relics;
using Duskward.Rules.Tables;
using Duskward.Rules.Wire;
using Duskward.Tools.Check.Wire;

namespace Duskward.Tools.Tests.Check;

public sealed class WireCheckTests
{
    [Fact]
    public void EverySentPathIsReadWhereverItIsBuiltAndHeldAgainstTheServerAndTheSamples()
    {
        // Play leads to seven sends, of which six give a path. A part known only at run time
        // becomes "*", and the path that string.Format returns gives a fault instead.
        var sent = SentPaths.Find(typeof(Client), nameof(Client.Send), typeof(Client).Assembly);
        var report = WireCheck.Run(
            sent,
            new HashSet<string> { "home/get", "dungeon/*/get", "relic/getinfo" }.Contains,
            sampled: ["home/get"]
        );

        Assert.Equal(
            [
                "dungeon/*/get served",
                "home/get served, sampled",
                "mission/*/reward unserved",
                "pet/levelup unserved",
                "relic/getinfo served",
                "shop/bogus unserved",
            ],
            report.Paths.Select(path => $"{path}")
        );
        Assert.Equal((3, 2), (report.Unserved, report.Unsampled));
        string[] faults = [.. report.Faults.Select(fault => $"{fault}")];
        // One unreadable path, three unserved and two without a sample make six. The count is held
        // because the patterns below would not notice a fault too many.
        Assert.Equal(6, faults.Length);
        Assert.All(
            [
                @"WireCheckTests\.Format, what String\.Format returns at IL_\w+: reaches Client\.Send as a path that cannot",
                @"WireCheckTests: ""shop/bogus"" is sent, but no method serves it",
                @"WireCheckTests: ""pet/levelup"" is sent, but no method serves it",
                @"WireCheckTests\.Play: ""mission/\*/reward"" is sent, but no method serves it",
                @"Samples: ""dungeon/\*/get"" has no sample",
                @"Samples: ""relic/getinfo"" has no sample",
            ],
            pattern => Assert.Contains(faults, fault => Regex.IsMatch(fault, pattern))
        );
    }

    /// <summary>
    /// Without this fault, a search that found no paths at all would look the same as a client with
    /// nothing wrong.
    /// </summary>
    [Fact]
    public void ASenderThatNothingReachesIsAFault() =>
        Assert.Matches(
            "no path reaches Send",
            $"{SentPaths.Find(typeof(Unused), nameof(Unused.Send), typeof(Unused).Assembly).Faults.Single()}"
        );

    [Fact]
    public void AServedPathWithoutRecordsOrDeclaredWithAnythingButRulesRecordsIsAFault()
    {
        IWirePath[] declared =
        [
            new WirePath<RelicChoice, Empty>("relic/reset"),
            new WirePath<IReadOnlyList<RelicChoice>, RelicList>("relic/many"), // A bare list of records is a body.
            new WirePath<Empty, object>("loose/answer"),
            new WirePath<Outside, Empty>("outside/body"),
            new WirePath<Empty, GameTables>("class/answer"), // Of the rules, but no record.
        ];
        // Each fault is cut at its last comma or semicolon, so the words after it are free to
        // change. The first one arises because home/get is served but missing from the declared
        // paths.
        Assert.Equal(
            [
                "home/get: is served from loose JSON",
                "loose/answer: is declared with Object",
                "outside/body: is declared with Outside",
                "class/answer: is declared with GameTables",
            ],
            WireCheck
                .Typing(["home/get"], declared)
                .Select(fault => $"{fault}"[..$"{fault}".LastIndexOfAny([',', ';'])])
        );
    }

    [Fact]
    public void ASampleWhoseBodyIsNotItsPathsRecordIsAFault()
    {
        // The second path is declared with "*", and the samples sent to dungeon/money/get must be
        // held against it.
        var declared = new Dictionary<string, IWirePath>
        {
            ["relic/reset"] = RelicWire.Reset,
            ["dungeon/*/get"] = new WirePath<RelicChoice, Empty>("dungeon/*/get"),
        };
        (string, string)[] samples =
        [
            ("relic/reset", """{"relicid":"relic001"}"""),
            ("relic/reset", """{"relic":"relic001"}"""), // A member of another name, so the record's is missing.
            ("dungeon/money/get", """{"relicid":"relic001"}"""),
            ("dungeon/money/get", """{"relicid":1}"""), // Each value of its own kind.
            ("home/get", ""),
            ("shop/bogus", "{}"),
        ];
        // The first sample of each declared path fits its record and the second does not. Of the
        // two undeclared paths, home/get passes because its body is empty, while shop/bogus has a
        // body and is a fault.
        Assert.Equal(
            ["relic/reset", "dungeon/money/get", "shop/bogus"],
            WireCheck.Unlike(samples, declared).Select(fault => Regex.Match(fault.Problem, "\"(.+)\"").Groups[1].Value)
        );
    }

    /// <summary>
    /// Typed goes through the generic Send, and that Send may hand its body on, so neither is
    /// named. Later is named even though the body it passes is null.
    /// </summary>
    [Fact]
    public void OnlyTheSenderOfDeclaredPathsMayHandTheLooseSenderABody() =>
        Assert.Equal(
            ["Later", "Loose"], // A lambda's call is its own method's.
            LooseBodies
                .Find(typeof(Sender), nameof(Sender.Send), typeof(Sender).Assembly)
                .Select(fault => Regex.Match(fault.Place, "Loose|Later").Value)
                .Order()
        );

    /// <summary>
    /// A record, but not one of the rules, which is what makes outside/body a fault.
    /// </summary>
    sealed record Outside;

    static class Sender
    {
        public static void Send(string path, JsonNode? body) => GC.KeepAlive(path + body);

        /// <summary>
        /// The one method here that may call the loose sender: its body has the type that the path
        /// declares.
        /// </summary>
        public static void Send<TBody, TAnswer>(WirePath<TBody, TAnswer> path, TBody body) =>
            Send(path.Path, JsonSerializer.SerializeToNode(body));

        public static void Typed() => Send(RelicWire.Reset, new RelicChoice("relic001"));

        public static void Loose() => Send("relic/reset", new JsonObject { ["relicid"] = "relic001" });

        public static Action Later() => () => Send("relic/reset", null);
    }

    static class Client
    {
        public static void Send(string path, int body) => GC.KeepAlive(path + body);

        public static void Play(string dungeon, int mission)
        {
            Send("home/get", 0);
            Report("pet/levelup");
            Send("shop/bogus", 0);
            Send("relic/getinfo", 0);
            Send("dungeon/" + dungeon + "/get", 0);
            Send($"mission/{mission}/reward", 0);
            Send(Format(mission), 0);
        }

        /// <summary>
        /// The path is a parameter here, so the search must go on to the callers of Report to find
        /// "pet/levelup".
        /// </summary>
        static void Report(string path) => Send(path, 1);

        /// <summary>
        /// The result of this call cannot be read as a path from the code, unlike the joined and
        /// interpolated strings in Play.
        /// </summary>
        static string Format(int mission) => string.Format(CultureInfo.InvariantCulture, "a/{0}", mission);
    }

    static class Unused
    {
        public static void Send(string path) => GC.KeepAlive(path);
    }
}
