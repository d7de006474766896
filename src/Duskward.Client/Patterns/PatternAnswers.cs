namespace Duskward.Client.Patterns;

/// <summary>What the pattern answers change on this side.</summary>
static class PatternAnswers
{
    public static void ApplyPatterns(JsonView data)
    {
        Static_Pattern.SetServerData(data["pattern"]);
        foreach (var type in Static_Pattern.GetSubPatternList().Prepend(Define.PatternType.main01))
            Accumulate.SetPatternStat(type);
    }

    /// <summary>Takes the four levels and stone counts, and the stats of the pattern that rose.</summary>
    public static void ApplyLevelUp(JsonView data, Define.PatternType risen)
    {
        Static_Pattern.SetServerData(data["pattern"]);
        Accumulate.SetPatternStat(risen);
        Events.Raise(GameEvent.CharacterTabRedDot);
    }
}
