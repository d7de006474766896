namespace Duskward.Rules.Quests;

/// <summary>A link of the guide-quest chain, complete at progress <c>Max</c>; the pointer leads through a <c>Tutorial</c>.</summary>
public sealed record GuideQuestRow(
    int QuestNo,
    Define.MissionType Target,
    string Desc,
    int Max,
    RewardLine Reward,
    bool Accumulate,
    bool Tutorial
)
{
    public static GuideQuestRow Read(RowReader row) =>
        new(
            row.Int(nameof(QuestNo)),
            row.MissionKind(nameof(Target)),
            row.Text(nameof(Desc)),
            row.Int(nameof(Max)),
            row.Reward("Reward_type", "Reward_id", "Reward_qty"),
            row.Flag(nameof(Accumulate)),
            row.Flag(nameof(Tutorial))
        );
}
