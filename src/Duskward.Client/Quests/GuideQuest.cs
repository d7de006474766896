namespace Duskward.Client.Quests;

/// <summary>The chain of small goals that leads a new player through the game. Exactly one quest is current.</summary>
public static class GuideQuest
{
    /// <summary>The current number until the server has named one.</summary>
    public const int Unknown = -99;

    public static int iQuestNo => State.Current;

    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    /// <summary>A quest's row; none before the server's answer and after the end of the chain.</summary>
    public static GuideQuestRow? GetInfo(int number) => Tables.GuideQuests.Find(number);

    public static Define.MissionType GetTarget(int number) => GetInfo(number)?.Target ?? Define.MissionType.none;

    // Nothing calls these: GetMax and GetTutorial. The guide quest's page reads its row; kept so that the table answers
    // for each of its columns.
    public static int GetMax(int number) => Tables.GuideQuests[number].Max;

    public static bool GetTutorial(int number) => GetInfo(number) is { Tutorial: true };

    // Nothing calls this: the chain ends at GetLastQuestNo; kept as the table's count of its quests.
    public static int GetCount() => Tables.GuideQuests.Count;

    public static int GetLastQuestNo() => Tables.GuideQuests.Max(row => (int?)row.QuestNo) ?? -1;

    public static int GetFirstNumWithType(Define.MissionType type) =>
        Tables.GuideQuestsByTarget[type].Min(row => (int?)row.QuestNo) ?? -1;

    public static int GetGuideQuestNo() => iQuestNo;

    public static Define.MissionType GetGuideQuestType() => GetTarget(iQuestNo);

    /// <summary>Whether the player is past the first quest of a type; also true when there is no such quest.</summary>
    public static bool IsClearWithType(Define.MissionType type) => GetFirstNumWithType(type) < iQuestNo;

    /// <summary>Makes a quest current, and gives the guide popup to show if the player has just earned their way to it.</summary>
    public static GuidePopupRow? SetGuideQuestNo(int number, bool isCleared)
    {
        State.Current = number;
        return isCleared ? Static_GuidePopup.GetPopupByGuideStep(number) : null;
    }

    sealed class Data : IPlayerState
    {
        public int Current = Unknown;
    }
}
