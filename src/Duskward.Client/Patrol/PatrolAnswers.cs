using static Duskward.Rules.Define;

namespace Duskward.Client.Patrol;

/// <summary>Stores the answer about the patrol: its standing, its level and the rewards it holds.</summary>
static class PatrolAnswers
{
    public static void ApplyPatrol(PatrolState state)
    {
        PatrolStanding.Current.Update(state);
        ClickerMiniGameHelper.SetPatrolLevel(state.Patrol.Level);
        Reward.InitRewardForm(RewardFormType.PatrolView);
        Reward.SetRewardForms(state.Gathered, RewardFormType.PatrolView, overlap: true);
    }
}
