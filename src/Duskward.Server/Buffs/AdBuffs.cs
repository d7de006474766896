using Duskward.Rules.Buffs;
using Duskward.Rules.Shop;

namespace Duskward.Server.Buffs;

/// <summary>The ad buffs that a player has started, by buff id.</summary>
public sealed class AdBuffs
{
    public Dictionary<string, DateTime> Ends { get; init; } = [];

    public Dictionary<string, int> StartsToday { get; init; } = [];

    /// <summary>Whether the player owns the ad-removal package, under which every buff runs for good.</summary>
    public static bool AdsRemoved(Account account, DateTime now) =>
        ShopRules.OwnsAdRemoval(
            account.Tables,
            id => account.Shop.Purchases.GetValueOrDefault(id) is { } bought ? (bought.Count, bought.Last) : default,
            now
        );

    public static bool IsRunning(Account account, string id, DateTime now) =>
        Boosts.IsRunning(id, account.Buffs.Ends.GetValueOrDefault(id), AdsRemoved(account, now), now);
}
