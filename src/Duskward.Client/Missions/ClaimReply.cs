using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>The one shape of every claim's answer: what it paid, and for which ids.</summary>
static class ClaimReply
{
    /// <summary>Empties the reward popup before a claim, so that the answers to one tap add up in it.</summary>
    public static void Prepare() => Reward.InitRewardForm(RewardFormType.CommonReward);

    /// <summary>
    /// The handler of a claim: it grants and shows what was paid, marks each id that was paid for, then runs
    /// <paramref name="then"/>. A refusal changes nothing.
    /// </summary>
    public static ReplyHandler Marking(Action<int> paid, Action then) =>
        Reply.IfAccepted(data =>
        {
            foreach (int id in Grant(data))
                paid(id);
            then();
        });

    static int[] Grant(JsonView data)
    {
        Reward.SetRewardForms(data["reward"], RewardFormType.CommonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
        return [.. data["id"].Items.Select(id => id.Int())];
    }
}
