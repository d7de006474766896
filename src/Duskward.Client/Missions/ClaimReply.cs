using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>The one shape of every claim's answer: what it paid, and for which ids.</summary>
static class ClaimReply
{
    /// <summary>Empties the reward popup before a claim, so that the answers to one tap add up in it.</summary>
    public static void Prepare() => Reward.InitRewardForm(RewardFormType.CommonReward);

    /// <summary>Grants and shows what a claim paid, and gives the ids that it paid for.</summary>
    public static int[] Grant(JsonView data)
    {
        Reward.SetRewardForms(data["reward"], RewardFormType.CommonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
        return [.. data["id"].Items.Select(id => id.Int())];
    }
}
