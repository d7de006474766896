namespace Duskward.Rules.Quests;

/// <summary>An achievement. The name of its goal's kind is also the key of its title.</summary>
public sealed record AchievementRow(int Id, Goal Goal, string Desc, RewardLine Reward)
{
    public bool IsMet(IPlayerProgress player) =>
        Goal.Kind switch
        {
            // Unlike the seven-day board, an achievement wants the player past its stage.
            Define.MissionType.mission_StageClear => player.EndStage > Goal.Target,
            Define.MissionType.mission_codex => player.CollectionCount >= Goal.Target,
            _ => Goal.IsMet(player),
        };

    public static AchievementRow Read(RowReader row) =>
        new(
            row.Int(nameof(Id)),
            Goal.Read(row, "Content", "Mission"),
            row.Text(nameof(Desc)),
            row.Reward("Reward_type", "Reward_id", "Reward_qty")
        );
}
