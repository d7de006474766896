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
    public static ReplyHandler<ClaimPaid> Marking(Action<int> paid, Action then) =>
        Reply.IfAccepted<ClaimPaid>(claim =>
        {
            Reward.SetRewardForms(claim.Reward, RewardFormType.CommonReward);
            Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
            foreach (int id in claim.Id)
                paid(id);
            then();
        });
}
