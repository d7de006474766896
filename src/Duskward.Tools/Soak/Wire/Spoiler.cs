using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Duskward.Server.Accounts;
using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Wire;

/// <summary>Makes junk of a sound request by spoiling exactly one thing, so that nothing else can get it refused.</summary>
static class Spoiler
{
    const string Hole = "<hole>";
    const int OversizedBytes = 200_000;
    const int TooManyItems = 1001;

    /// <summary>The members that may hold any text of a decent length.</summary>
    static readonly string[] FreeTexts = ["socialId"];

    static readonly string[] NeverLegal = ["null", "true", "{}", "[]", "[[]]", "\"\"", "\"\\ud800\"", "1.5", "-1"];

    static readonly string[] BadNumbers =
    [
        "\"1\"",
        "[1]",
        "1e400",
        $"{int.MinValue}",
        $"{int.MaxValue}",
        $"{(1L << 32) + 1}",
        $"{ulong.MaxValue}1",
    ];

    static readonly string[] BadTexts = ["1", $"\"{new string('x', 201)}\""];
    static readonly string[] UnknownTexts = ["\"' OR 1=1 --\"", "\"../../save.db\"", "\"a\\u0000b\"", "\"<size=9>\""];

    /// <summary>The request with each of its values in turn left out, or replaced by each illegal one.</summary>
    public static IEnumerable<Packet> IllegalMembers(Packet sound)
    {
        if (sound.Body is [])
            yield break;
        foreach (var (index, member) in Branch(JsonNode.Parse(sound.Body)!).Index().Skip(1))
        {
            var body = JsonNode.Parse(sound.Body)!;
            Branch(body).ElementAt(index).ReplaceWith(Hole);
            string holed = body.ToJsonString();
            foreach (string value in IllegalValuesOf(member))
                yield return sound.Saying(holed.Replace(JsonSerializer.Serialize(Hole), value));
            if (Branch(body).ElementAt(index) is { Parent: JsonObject owner } hole)
            {
                owner.Remove(hole.GetPropertyName());
                yield return sound.Saying(body.ToJsonString());
            }
        }
    }

    /// <summary>The request with its JSON, its size, its path or a header spoilt at random.</summary>
    public static Packet Malform(Packet sound, Random random)
    {
        string json = sound.Body is [] ? "{}" : Encoding.UTF8.GetString(sound.Body);
        bool readsHeaders = PathTable.Find(sound.Path) is Func<Request, Account, object>;
        return random.Next(readsHeaders ? 9 : 6) switch
        {
            0 => sound.Saying(json[..random.Next(1, json.Length)]),
            1 => sound.Saying(json + AnyOf(",", "}", "]", json, "\0")),
            2 => sound with { Body = [0xFF, .. Noise(random.Next(2000))] },
            3 => sound.Saying(json.PadRight(OversizedBytes)),
            4 => sound.Saying(new string('[', 5000) + json + new string(']', 5000)),
            5 => sound with { Path = AnyOf(sound.Path.ToUpperInvariant(), sound.Path + "/x/y", "x" + sound.Path, "") },
            6 => sound with { Token = AnyOf(null, "", sound.Token![1..], sound.Token + "0", "' OR 1=1 --") },
            7 => sound with { Token = Convert.ToHexString(Noise(sound.Token!.Length / 2)) },
            _ => sound with { Seq = AnyOf(null, "", "-1", "one", "1.5", $"{long.MaxValue}") },
        };

        T AnyOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

        byte[] Noise(int length)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            return bytes;
        }
    }

    static string[] IllegalValuesOf(JsonNode member) =>
        member.GetValueKind() switch
        {
            JsonValueKind.Number => [.. NeverLegal, .. BadNumbers],
            JsonValueKind.String when FreeTexts.Contains(member.GetPropertyName()) => [.. NeverLegal, .. BadTexts],
            JsonValueKind.String => [.. NeverLegal, .. BadTexts, .. UnknownTexts],
            JsonValueKind.Array =>
            [
                .. NeverLegal,
                member[0]!.ToJsonString(),
                $"[{string.Join(',', Enumerable.Repeat(member[0]!.ToJsonString(), TooManyItems))}]",
            ],
            _ => NeverLegal,
        };

    static IEnumerable<JsonNode> Branch(JsonNode node) =>
        node switch
        {
            JsonObject members => [node, .. members.SelectMany(member => Branch(member.Value!))],
            JsonArray items => [node, .. items.SelectMany(item => Branch(item!))],
            _ => [node],
        };
}
