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
        new(row.Int(), row.MissionKind(), row.Text(), row.Int(), row.Reward(), row.Flag(), row.Flag());
}
