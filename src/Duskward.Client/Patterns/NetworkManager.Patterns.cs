/*
 * Sends the pattern requests and leaves each reply to the caller's handler, so sending alone
 * changes no pattern data here. LoadPatterns supplies its own handler, which applies the answer
 * through PatternAnswers.
 */
namespace Duskward.Client.Network;

public static partial class NetworkManager
{
    public static void GetPattern(ReplyHandler<PatternState> onReply) => Send(PatternWire.Get, Empty.Value, onReply);

    public static void LevelUpPattern(Define.PatternType pattern, ReplyHandler<PatternState> onReply) =>
        Send(PatternWire.LevelUp, new PatternChoice($"{pattern}"), onReply);

    /// <summary>
    /// Materials pair a stone's id with its amount, and are copied into a list as the request is
    /// built.
    /// </summary>
    public static void ComposePattern(
        Define.PatternType pattern,
        IEnumerable<KeyValuePair<string, long>> materials,
        ReplyHandler<PatternMerged> onReply
    ) =>
        Send(
            PatternWire.Compose,
            new PatternMerge(
                $"{pattern}",
                [.. materials.Select(material => new PatternStones(material.Key, material.Value))]
            ),
            onReply
        );

    // The sign-in's part: the game cannot be played without it.
    public static void LoadPatterns() => GetPattern(Needed<PatternState>(PatternAnswers.ApplyPatterns));
}
