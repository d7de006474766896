/*
 * Declares the mission, achievement, guide and story tables, each under a unique integer key, with
 * two indexes over the guide tables.
 */
using Duskward.Rules.Quests;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    /// <summary>
    /// Daily, weekly and repeat missions share a row type and reader but are separate tables, so an
    /// Id need be unique only within its own: Id 1 may stand in all three.
    /// </summary>
    public KeyedTable<int, MissionRow> DailyMissions { get; } = new("dailymission", MissionRow.Read, row => row.Id);
    public KeyedTable<int, MissionRow> WeeklyMissions { get; } = new("weeklymission", MissionRow.Read, row => row.Id);
    public KeyedTable<int, MissionRow> RepeatMissions { get; } = new("repeatmission", MissionRow.Read, row => row.Id);
    public KeyedTable<int, DailyClearRow> DailyClearMissions { get; } =
        new("dailyclearmission", DailyClearRow.Read, row => row.Id);
    public KeyedTable<int, AchievementRow> Achievements { get; } =
        new("achievementtable", AchievementRow.Read, row => row.Id);
    public KeyedTable<int, GuideRow> GuideMissions { get; } = new("guidetable", GuideRow.Read, row => row.Id);
    public KeyedTable<int, GuideDayRow> GuideDays { get; } = new("guidecleartable", GuideDayRow.Read, row => row.Id);
    public KeyedTable<int, GuideQuestRow> GuideQuests { get; } =
        new("guidequest", GuideQuestRow.Read, row => row.QuestNo);
    public KeyedTable<int, StoryRow> Stories { get; } = new("static_pop_story", StoryRow.Read, row => row.storyID);

    /// <summary>
    /// Missions of one Day keep file order; a Day without any gives an empty list.
    /// </summary>
    public TableIndex<int, GuideRow> GuideMissionsByDay => field ??= GuideMissions.IndexBy(row => row.Day);
    /// <summary>
    /// Several quests may share a target, and Find then gives the first in the file, not the lowest
    /// QuestNo.
    /// </summary>
    public TableIndex<Define.MissionType, GuideQuestRow> GuideQuestsByTarget =>
        field ??= GuideQuests.IndexBy(row => row.Target);
}
