using Duskward.Rules.TimedEvents;

namespace Duskward.Server.TimedEvents;

/// <summary>The loads of event tickets and attendance.</summary>
static class EventPaths
{
    [GamePath("event/ticket/get")]
    static object LoadTickets(Request request, Account account) =>
        new
        {
            ticket = account.Events.Tickets.Select(held => new
            {
                ticket_id = held.Key,
                ticket_count = held.Value.Count,
            }),
            @event = account.Events.Roulettes.Select(played => new
            {
                eventID = played.Key,
                event_num = played.Value.Spins,
                reward_num = played.Value.LastBonus,
            }),
        };

    [GamePath("event/attend/get")]
    static object LoadAttendance(Request request, Account account) =>
        new
        {
            attend = from board in request.Tables.Attendance.Select(row => row.att_type).Distinct()
            let record = account.Events.Attendance.GetValueOrDefault(board) ?? Untouched(board)
            select new
            {
                att_type = board,
                day = record.NextDay,
                tReward = record.LastReward,
            },
        };

    static AttendanceRecord Untouched(int board) => new(board == AttendanceRow.EventBoard ? 0 : 1, LastReward: null);
}
