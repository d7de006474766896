/*
 * Reads growth-boost rows from the tables held by GameState: one by id, null if there is none, or
 * lists ordered by id or picked by grade.
 */
namespace Duskward.Client.Grades;

/// <summary>The growth boosts of each grade.</summary>
public static class Static_LevelReward
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static LevelRewardRow? GetInfo(int id) => Tables.LevelRewards.Find(id);

    public static List<LevelRewardRow> GetInfoList() => [.. Tables.LevelRewards.OrderBy(row => row.levelreward_id)];

    /// <summary>By ascending level.</summary>
    public static IReadOnlyList<LevelRewardRow> GetRewardsByGrade(int grade) => Tables.LevelRewardsByGrade[grade];
}
