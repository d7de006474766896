namespace Duskward.Client.Patterns;

/// <summary>What the pattern answers change on this side.</summary>
static class PatternAnswers
{
    /// <summary>Takes the four levels and stone counts, and the stats of the pattern that rose.</summary>
    public static void ApplyLevelUp(JsonView data, Define.PatternType risen)
    {
        Static_Pattern.SetServerData(data["pattern"]);
        Accumulate.SetPatternStat(risen);
        Events.Raise(GameEvent.CharacterTabRedDot);
    }
}
