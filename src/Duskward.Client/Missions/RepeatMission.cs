namespace Duskward.Client.Missions;

/// <summary>
/// Missions that pay for every multiple of their target. A claim takes the paid progress away, so reports must be held
/// from the claim until its answer is stored.
/// </summary>
public sealed class RepeatMission : Missions<RepeatMission>, IMissionKind
{
    public static KeyedTable<int, MissionRow> Table => GameState.Get<GameTables>().RepeatMissions;
    public static bool Repeats => true;

    static void IMissionKind.Request(int[] ids, int[] values) => NetworkManager.ReqSetRepeatMission(ids, values);
}
