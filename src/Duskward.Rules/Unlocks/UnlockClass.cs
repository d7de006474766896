namespace Duskward.Rules.Unlocks;

/// <summary>What a content's unlock condition measures.</summary>
public enum UnlockType
{
    None,
    Stage,
    Level,
    GuideQuest,
}

/// <summary>The condition that opens a content.</summary>
public sealed record UnlockClass(UnlockType type, int value)
{
    public bool IsMet(int endStage, int level, int guideQuest) =>
        type switch
        {
            UnlockType.Stage => endStage >= value,
            UnlockType.Level => level >= value,
            UnlockType.GuideQuest => guideQuest >= value,
            _ => true,
        };
}
