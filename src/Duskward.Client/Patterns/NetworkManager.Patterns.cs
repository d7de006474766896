using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

public static partial class NetworkManager
{
    public static void GetPattern(ReplyHandler onReply) => Send("pattern/get", null, onReply);

    public static void LevelUpPattern(Define.PatternType pattern, ReplyHandler onReply) =>
        Send("pattern/levelup", new JsonObject { ["pattern_id"] = $"{pattern}" }, onReply);

    public static void ComposePattern(
        Define.PatternType pattern,
        IEnumerable<KeyValuePair<string, long>> materials,
        ReplyHandler onReply
    ) =>
        Send(
            "pattern/compose",
            new JsonObject
            {
                ["pattern_id"] = $"{pattern}",
                ["item"] = materials.ToJson(material => new() { ["type"] = material.Key, ["count"] = material.Value }),
            },
            onReply
        );

    // The sign-in's part: the game cannot be played without it.
    public static void LoadPatterns() => GetPattern(Needed(PatternAnswers.ApplyPatterns));
}
