using static Duskward.Rules.Define;

namespace Duskward.Client.Patrol;

/// <summary>Stores the answer about the patrol: its standing, its level and the rewards it holds.</summary>
static class PatrolAnswers
{
    public static void ApplyPatrol(JsonView data)
    {
        PatrolStanding.Current.Update(data);
        ClickerMiniGameHelper.SetPatrolLevel(data["patrol"]["level"].Int());
        Reward.InitRewardForm(RewardFormType.PatrolView);
        Reward.SetRewardForms(data["rewardSum"], RewardFormType.PatrolView, overlap: true);
    }
}
