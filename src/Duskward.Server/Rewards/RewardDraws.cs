using Duskward.Rules.Rewards;

namespace Duskward.Server.Rewards;

/// <summary>Draws from the groups of the probability-reward table.</summary>
static class RewardDraws
{
    /// <summary>One candidate of the group, each as likely as its probability says.</summary>
    public static RewardLine Draw(this Request request, int group)
    {
        var candidates = request.Tables.RewardsByProbabilityId[group];
        int roll = request.Random.Next(candidates.Sum(row => row.Probability));
        return candidates.First(row => (roll -= row.Probability) < 0).ToLine();
    }

    public static RewardLine ToLine(this RewardRow row) =>
        new(RewardHelper.ConvertItemType(row.rewardType), row.rewardID, row.rewardValue);
}
