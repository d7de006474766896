using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>A one-time goal's target in words: a stage by its name, an item by its name, anything else as a number.</summary>
static class GoalText
{
    public static string Of(Goal goal) =>
        goal.Kind switch
        {
            MissionType.mission_StageClear => Stage.ConvertStageText(goal.Target),
            MissionType.mission_Item_get when GameState.Get<GameTables>().Items.ContainsKey(goal.Value) => Strings.Get(
                Static_Item.GetItemLanguage(goal.Value)
            ),
            MissionType.mission_Item_get => goal.Value,
            _ => $"{goal.Target:N0}",
        };
}
