namespace Duskward.Client.Patterns;

/// <summary>What the pattern answers change on this side.</summary>
static class PatternAnswers
{
    public static void ApplyPatterns(PatternState state)
    {
        Static_Pattern.SetServerData(state.Pattern);
        foreach (var type in Static_Pattern.GetSubPatternList().Prepend(Define.PatternType.main01))
            Accumulate.SetPatternStat(type);
    }

    /// <summary>Takes the four levels and stone counts, and the stats of the pattern that rose.</summary>
    public static void ApplyLevelUp(PatternState state, Define.PatternType risen)
    {
        Static_Pattern.SetServerData(state.Pattern);
        Accumulate.SetPatternStat(risen);
        Events.Raise(GameEvent.CharacterTabRedDot);
    }
}
