namespace Duskward.Client.Missions;

/// <summary>The missions of the seven-day board and their claim states.</summary>
public sealed class Guide : Claims<Guide>
{
    public static KeyedTable<int, GuideRow> GetGuideInfo() => GameState.Get<GameTables>().GuideMissions;

    public static IReadOnlyList<GuideRow> GetMissionsOfDay(int day) =>
        GameState.Get<GameTables>().GuideMissionsByDay[day];
}
