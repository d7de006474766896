using Duskward.Rules.TimedEvents;

namespace Duskward.Server.TimedEvents;

/// <summary>The loads of event tickets and attendance.</summary>
static class EventPaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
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

    // Every board is listed, so that the client keeps a record of each; "tReward" is left out until a first take.
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("event/attend/get")]
    static object LoadAttendance(Request request, Account account) =>
        new
        {
            attend = from board in request.Tables.Attendance.Select(row => row.att_type).Distinct()
            let record = Attendance.Current(request, account, board)
            select new
            {
                att_type = board,
                day = record.NextDay,
                tReward = record.LastReward,
            },
        };
}
