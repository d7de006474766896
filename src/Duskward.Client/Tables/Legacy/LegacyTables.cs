namespace Duskward.Client.Tables.Legacy;

/// <summary>
/// The tables of the older content model. They stand apart from <see cref="GameTables"/> because the game downloads
/// none of them; nothing in this folder feeds the live achievements, missions or events.
/// </summary>
public sealed class LegacyTables
{
    public static LegacyTables Current => GameState.Get<LegacyTables>();

    public KeyedTable<string, Achieve.Row> Achieves { get; } = new("Achieve", Achieve.Row.Read, row => row.Key);
    public KeyedTable<string, Mission.Row> Missions { get; } = new("Mission", Mission.Row.Read, row => row.Key);
    public KeyedTable<string, EventList.Row> EventLists { get; } =
        new("EventList", EventList.Row.Read, row => row.ProductID);
    public ListTable<EventMission.Row> EventMissions { get; } = new("EventMission", EventMission.Row.Read);
    public ListTable<ColleagueMain.Row> ColleagueSteps { get; } = new("ColleagueMain", ColleagueMain.Row.Read);
    public KeyedTable<int, ColleagueType.Row> Colleagues { get; } =
        new("ColleagueType", ColleagueType.Row.Read, row => row.Key);
    public KeyedTable<string, Config.Row> Configs { get; } = new("Config", Config.Row.Read, row => row.Key);
    public KeyedTable<int, RebirthBuff> RebirthBuffs { get; } = new("RebirthBuff", RebirthBuff.Read, row => row.SlotID);
    public ListTable<string> LoadingTexts { get; } = new("LoadingText", row => row.Text("Text"));

    public TableIndex<string, EventMission.Row> MissionsByEvent => field ??= EventMissions.IndexBy(row => row.EventID);
    public TableIndex<int, ColleagueMain.Row> StepsByColleague => field ??= ColleagueSteps.IndexBy(row => row.Key);
}
