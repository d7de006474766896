namespace Duskward.Client.Grades;

/// <summary>The missions of each grade.</summary>
public static class Static_GradeMission
{
    /// <summary>By ascending id.</summary>
    public static IReadOnlyList<GradeMissionRow> GetMissionsByGrade(int grade) =>
        GameState.Get<GameTables>().GradeMissionsByGrade[grade];
}
