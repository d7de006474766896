namespace Duskward.Client.Missions;

/// <summary>Missions that start afresh every day.</summary>
public sealed class DailyMission : Missions<DailyMission>, IMissionKind
{
    public static KeyedTable<int, MissionRow> Table => GameState.Get<GameTables>().DailyMissions;

    /// <summary>Keeps the mission that counts cleared missions in step. Once cleared, it counts itself too.</summary>
    public static void ReportClearedCount()
    {
        int id = GetMissionID(Define.MissionType.mission_missionclear);
        int count = ClearedIn(Define.MissionDisplayType.Base).Count();
        if (id != NoMission && count != GetValue(id))
            Send([id], [count]);
    }

    static void IMissionKind.Request(int[] ids, int[] values) => NetworkManager.ReqSetDailyMission(ids, values);
}
