namespace Duskward.Rules.Quests;

/// <summary>How far a reward is, as the server records it under "rewarded".</summary>
public static class ClaimState
{
    public const int NoRecord = -99;
    public const int Unclaimed = 0;
    public const int Claimed = 1;
}
