namespace Duskward.Server.Summons;

/// <summary>A player's summon levels and free summons, by summon type. The tickets are in the wallet.</summary>
public sealed class SummonProgress
{
    public Dictionary<int, int> Exp { get; init; } = [];

    /// <summary>The highest summon level whose reward was taken.</summary>
    public Dictionary<int, int> RewardedLevel { get; init; } = [];

    /// <summary>The types whose ad summon was used today.</summary>
    public HashSet<int> AdsUsed { get; init; } = [];

    public void AddExp(int type, int gain) => Exp[type] = Exp.GetValueOrDefault(type) + gain;
}
