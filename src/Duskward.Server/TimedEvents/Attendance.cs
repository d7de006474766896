using Duskward.Rules.TimedEvents;
using Duskward.Server.Rewards;

namespace Duskward.Server.TimedEvents;

/// <summary>
/// The attendance boards: one cell a UTC day. The daily board starts over after its last cell, the new player's
/// board ends, and the event board runs with its attendance event.
/// </summary>
static class Attendance
{
    [GamePath("event/attend/reward")]
    public static AttendancePaid Take(Request request, Account account, AttendanceTake body)
    {
        int board = body.Board;
        Refusal.Unless(board <= AttendanceRow.EventBoard, ErrorCode.BadRequest);
        request.RefusalData = new { att_type = board };
        List<AttendanceRow> cells = [.. request.Tables.AttendanceByBoard[board].OrderBy(row => row.day)];
        Refusal.Unless(cells.Count > 0, ErrorCode.UnknownId);
        string? running = null;
        if (board == AttendanceRow.EventBoard)
            running = RunningEvent(request)?.eventID ?? throw new Refusal(ErrorCode.Locked);

        AttendanceRecord record = Current(request, account, board);
        // A clock set back to before the last take finds that day taken too.
        Refusal.Unless(record.LastReward is not { } last || last.Date < request.Now.Date, ErrorCode.AlreadyClaimed);
        AttendanceRow cell = cells.Find(row => row.day == record.NextDay) ?? throw Refusal.AtLimit();

        int next = cell.day + 1;
        if (board == AttendanceRow.DailyBoard && next > cells[^1].day)
            next = cells[0].day;
        account.Events.Attendance[board] = new(next, request.Now, running);
        return new() { Board = board, Reward = account.Grant(cell.Reward) };
    }

    /// <summary>A board's record; a board never taken, or the board of an event that is over, starts at its first day.</summary>
    public static AttendanceRecord Current(Request request, Account account, int board)
    {
        AttendanceRecord? record = account.Events.Attendance.GetValueOrDefault(board);
        bool stale = board == AttendanceRow.EventBoard && record?.EventID != RunningEvent(request)?.eventID;
        return record is null || stale ? new(FirstDay(request, board), LastReward: null) : record;
    }

    static int FirstDay(Request request, int board) =>
        request.Tables.AttendanceByBoard[board].Min(row => (int?)row.day) ?? 0;

    static EventRow? RunningEvent(Request request) =>
        request.Tables.RunningEvent(Define.EventType.ATTENDANCE, request.Now);
}
