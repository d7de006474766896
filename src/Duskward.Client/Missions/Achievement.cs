namespace Duskward.Client.Missions;

/// <summary>The achievements and their claim states.</summary>
public sealed class Achievement : Claims<Achievement>
{
    public static KeyedTable<int, AchievementRow> GetAchieveInfo() => GameState.Get<GameTables>().Achievements;
}
