namespace Duskward.Rules.Patterns;

/// <summary>How the four patterns climb together.</summary>
public static class PatternRules
{
    public static IReadOnlyList<Define.PatternType> SubPatterns { get; } =
    [Define.PatternType.sub01, Define.PatternType.sub02, Define.PatternType.sub03];

    /// <summary>A sub pattern may rise while level with the main one, the main one while below all the others.</summary>
    public static bool MayRise(Define.PatternType type, Func<Define.PatternType, int> levelOf)
    {
        int main = levelOf(Define.PatternType.main01);
        return type == Define.PatternType.main01 ? main < SubPatterns.Min(levelOf) : levelOf(type) == main;
    }

    /// <summary>The id of a pattern's stones, "patternstone01" being the main pattern's.</summary>
    public static string StoneId(Define.PatternType type) => $"patternstone0{(int)type + 1}";

    /// <summary>The pattern whose stones these are; none for any other id.</summary>
    public static Define.PatternType? TypeOfStone(string id) =>
        Enum.GetValues<Define.PatternType>()
            .Select(type => (Define.PatternType?)type)
            .FirstOrDefault(type => StoneId(type!.Value) == id);
}
