using Duskward.Rules.Home;
using Duskward.Server.Rewards;
using Duskward.Server.Stages;

namespace Duskward.Server.Home;

/// <summary>What the hero earned while the game was closed.</summary>
static class OfflineReward
{
    static readonly TimeSpan Shortest = TimeSpan.FromSeconds(Define.LOGOUT_TIME);
    static readonly TimeSpan Longest = TimeSpan.FromHours(Define.OFFLINE_MAX_HOURS);

    /// <summary>Pays for the time since the player was last seen, at the rate of the best stage.</summary>
    public static List<RewardLine> Settle(Request request, Account account)
    {
        TimeSpan away = request.Now - account.LastSeen;
        if (away < Shortest)
            return account.Calendar.OfflineBonus = [];

        var loot = request.ServerTables.StageLoot[account.Stages.EndStage];
        int clears = (int)(Math.Min(away.TotalSeconds, Longest.TotalSeconds) / loot.AwaySeconds);
        return account.Calendar.OfflineBonus = account.Grant(
            StageLoot.Steady(loot, clears, LootBonus.Lasting(request.Now, account))
        );
    }

    [GamePath("home/offLineReward")]
    public static OfflineBonus PayAgainForAd(Request request, Account account)
    {
        List<RewardLine> bonus = account.Calendar.OfflineBonus;
        Refusal.Unless(bonus.Count > 0, ErrorCode.AlreadyClaimed);
        account.Calendar.OfflineBonus = [];
        return new() { Reward = account.Grant(bonus) };
    }
}
