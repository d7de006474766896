namespace Duskward.Client.Quests;

/// <summary>The story pages that main stages open.</summary>
public static class Static_StagePopup
{
    static KeyedTable<int, StoryRow> Table => GameState.Get<GameTables>().Stories;

    // Nothing calls these: GetAllPopups, GetPopupByID and HasPopupForStage. The stories are found by their stage; kept
    // so that the table answers by id and whole.
    public static List<StoryRow> GetAllPopups() => [.. Table];

    public static List<StoryRow> GetPopupsSortedByStage() => [.. Table.OrderBy(row => row.stage)];

    public static StoryRow? GetPopupByID(int storyID) => Table.Find(storyID);

    /// <summary>The page that opens by itself on a stage; of several, the one listed first.</summary>
    public static StoryRow? GetPopupByStage(int stage) => Table.FirstOrDefault(row => row.stage == stage);

    public static bool HasPopupForStage(int stage) => GetPopupByStage(stage) is not null;
}
