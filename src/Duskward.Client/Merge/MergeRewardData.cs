namespace Duskward.Client.Merge;

/// <summary>One rung of a merge ladder as its row shows it: what it needs, what the player has, and whether it is taken.</summary>
public sealed record MergeRewardData(EventRungRow Rung, string TitleKey, int Current, bool Received, Action<int> Claim)
{
    /// <summary>Reached and not yet taken; reaching it exactly counts.</summary>
    public bool IsClear => !Received && Current >= Rung.Needed;
}
