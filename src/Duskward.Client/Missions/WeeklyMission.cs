namespace Duskward.Client.Missions;

/// <summary>Missions that the server starts afresh every week.</summary>
public sealed class WeeklyMission : Missions<WeeklyMission>, IMissionKind
{
    public static KeyedTable<int, MissionRow> Table => GameState.Get<GameTables>().WeeklyMissions;

    static void IMissionKind.Request(int[] ids, int[] values) => NetworkManager.ReqSetWeeklyMission(ids, values);
}
