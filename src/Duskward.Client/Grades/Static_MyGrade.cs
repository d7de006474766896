/*
 * Looks up grade rows in the game tables, singly or as the whole ladder in ascending order.
 */
namespace Duskward.Client.Grades;

/// <summary>The grades of the ladder.</summary>
public static class Static_MyGrade
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static MyGradeRow? GetInfo(int grade) => Tables.Grades.Find(grade);

    public static List<MyGradeRow> GetInfoList() => [.. Tables.Grades.OrderBy(row => row.mygrade)];

    /// <summary>
    /// The cast to a nullable int makes Max give null for an empty table instead of throwing, and
    /// the result is then 0.
    /// </summary>
    public static int GetMaxGrade() => Tables.Grades.Max(row => (int?)row.mygrade) ?? 0;
}
