namespace Duskward.Client.Quests;

/// <summary>How far the player has come in a guide quest of one kind; the quest is done once this reaches its <c>Max</c>.</summary>
public delegate int QuestMeasure(GuideQuestRow quest);

/// <summary>The usual ways that a feature measures the guide quests of its kinds.</summary>
public static class Measure
{
    /// <summary>A number that the game keeps anyway.</summary>
    public static QuestMeasure Count(Func<int> count) => _ => count();

    /// <summary>A one-off: 1 once it holds, 0 before.</summary>
    public static QuestMeasure Done(Func<bool> done) => _ => done() ? 1 : 0;

    /// <summary>
    /// What the guide quests keep for a kind themselves: its counter where it has one, else whether its one-off action
    /// happened. Only the kinds of <see cref="GuideQuestHelper.Kept"/> are measured so: any other would stay 0.
    /// </summary>
    public static int Kept(Define.MissionType kind) =>
        GuideQuestHelper.GetCount(kind) ?? (GuideQuestHelper.IsDone(kind) ? 1 : 0);
}
