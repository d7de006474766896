namespace Duskward.Client.Missions;

/// <summary>The day rewards of the seven-day board and their claim states.</summary>
public sealed class GuideClear : Claims<GuideClear>
{
    public static KeyedTable<int, GuideDayRow> GetGuideInfo() => GameState.Get<GameTables>().GuideDays;
}
