/*
 * Loads the tables of timed events: the events themselves, roulette cells, reward rungs, consume
 * and vaccine events, and attendance. Some tables also have an index that gathers rows by event or
 * board. RunningEvent instead scans TimedEvents in file order on each call and gives null when no
 * event of the kind is running.
 */
using Duskward.Rules.TimedEvents;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, EventRow> TimedEvents { get; } =
        new("static_event_master", EventRow.Read, row => row.eventID);
    public KeyedTable<string, EventRewardRow> RouletteCells { get; } =
        new("static_event_reward", EventRewardRow.Read, row => row.rewardID);
    /// <summary>
    /// The three rung tables share a row type but not a reader: this one and MergeTotalRungs use
    /// ReadCount, while MergeScoreRungs uses ReadScore. The load fails if a reader asks for a
    /// column that its table lacks or leaves one unread.
    /// </summary>
    public KeyedTable<int, EventRungRow> SpinRungs { get; } =
        new("static_event_num_reward", EventRungRow.ReadCount, row => row.Id);
    public KeyedTable<int, EventRungRow> MergeTotalRungs { get; } =
        new("static_event2_num_reward", EventRungRow.ReadCount, row => row.Id);
    public KeyedTable<int, EventRungRow> MergeScoreRungs { get; } =
        new("static_event2_score_reward", EventRungRow.ReadScore, row => row.Id);
    public KeyedTable<string, ConsumeEventRow> ConsumeEvents { get; } =
        new("static_event_consume", ConsumeEventRow.Read, row => row.eventID);
    /// <summary>
    /// Two events may both have a level 1, but one event may not have it twice. The fault for a
    /// repeated pair names just the column read first, though its message shows the whole key.
    /// </summary>
    public KeyedTable<(string Event, int Level), ConsumeMissionRow> ConsumeMissions { get; } =
        new("static_event_csmission", ConsumeMissionRow.Read, row => (row.eventID, row.missionLv));
    /// <summary>
    /// The key holds the row's rankStart alone. With rows starting at 1 and 4, Find for rank 5
    /// gives null, so a rank between starts needs a search through the rows.
    /// </summary>
    public KeyedTable<(string Event, int FirstRank), ConsumeRankRow> ConsumeRanks { get; } =
        new("static_event_csreward", ConsumeRankRow.Read, row => (row.eventID, row.rankStart));
    public KeyedTable<int, VaccineStepRow> VaccineSteps { get; } =
        new("static_event_vcreward", VaccineStepRow.Read, row => row.stepid);
    public KeyedTable<int, VaccineRewardRow> VaccineRewards { get; } =
        new("static_event_vcrangereward", VaccineRewardRow.Read, row => row.index);
    public KeyedTable<string, AttendanceRow> Attendance { get; } =
        new("attendance_table", AttendanceRow.Read, row => row.AttendanceID);

    public TableIndex<string, EventRewardRow> RouletteCellsByEvent =>
        field ??= RouletteCells.IndexBy(row => row.eventID);
    public TableIndex<string, EventRungRow> SpinRungsByEvent => field ??= SpinRungs.IndexBy(row => row.eventID);
    /// <summary>
    /// Boards are told apart by att_type; the rows of one board keep file order and are not sorted.
    /// </summary>
    public TableIndex<int, AttendanceRow> AttendanceByBoard => field ??= Attendance.IndexBy(row => row.att_type);

    /// <summary>The running event of a kind; of two, the one listed first.</summary>
    public EventRow? RunningEvent(Define.EventType kind, DateTime now) =>
        TimedEvents.FirstOrDefault(row => row.eventType == kind && row.IsRunning(now));
}
