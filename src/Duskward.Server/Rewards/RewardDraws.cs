using Duskward.Rules.Rewards;

namespace Duskward.Server.Rewards;

/// <summary>Draws from the groups of the probability-reward table.</summary>
static class RewardDraws
{
    /// <summary>One candidate of the group, each as likely as its probability says.</summary>
    public static RewardLine Draw(this Request request, int group) =>
        request.Random.Pick(request.Tables.RewardsByProbabilityId[group], row => row.Probability).ToLine();

    /// <summary>One of the candidates, each as likely as its share of the weights.</summary>
    public static T Pick<T>(this Random random, IEnumerable<T> candidates, Func<T, int> weightOf)
    {
        int roll = random.Next(candidates.Sum(weightOf));
        return candidates.First(candidate => (roll -= weightOf(candidate)) < 0);
    }

    public static RewardLine ToLine(this RewardRow row) =>
        new(RewardHelper.ConvertItemType(row.rewardType), row.rewardID, row.rewardValue);
}
