using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>How a one-time goal is shown: its target in words, and how far the player is towards it.</summary>
static class GoalDisplay
{
    /// <summary>A stage by its name, an item by its name, anything else as a number.</summary>
    public static string Text(Goal goal) =>
        goal.Kind switch
        {
            MissionType.mission_StageClear => Stage.ConvertStageText(goal.Target),
            MissionType.mission_Item_get when GameState.Get<GameTables>().Items.ContainsKey(goal.Value) => Strings.Get(
                Static_Item.GetItemLanguage(goal.Value)
            ),
            MissionType.mission_Item_get => goal.Value,
            _ => $"{goal.Target:N0}",
        };

    /// <summary>
    /// Progress towards a counted goal, capped at its target. Stages and items are left out: a stage reads better as
    /// its name, and an item is held or not.
    /// </summary>
    public static (int Current, int Target)? Progress(Goal goal)
    {
        var player = PlayerProgress.Live;
        int? current = goal.Kind switch
        {
            MissionType.mission_LevelUp => player.Level,
            MissionType.mission_rebirth => player.RebirthCount,
            MissionType.mission_codex => player.CollectionCount ?? 0,
            _ when DungeonHelper.MeasuredBy(goal.Kind) is { } dungeon => player.LastClearedStage(dungeon),
            _ => null,
        };
        return current is { } value ? (Math.Min(value, goal.Target), goal.Target) : null;
    }
}
