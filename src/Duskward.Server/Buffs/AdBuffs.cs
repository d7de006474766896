namespace Duskward.Server.Buffs;

/// <summary>The ad buffs that a player has started, by buff id.</summary>
public sealed class AdBuffs
{
    public Dictionary<string, DateTime> Ends { get; init; } = [];

    public Dictionary<string, int> StartsToday { get; init; } = [];

    public bool IsRunning(string id, DateTime now) => Ends.GetValueOrDefault(id) > now;
}
