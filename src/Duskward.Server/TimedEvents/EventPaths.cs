using Duskward.Rules.TimedEvents;

namespace Duskward.Server.TimedEvents;

/// <summary>The loads of event tickets and attendance.</summary>
static class EventPaths
{
    [GamePath("event/ticket/get")]
    public static EventTickets LoadTickets(Request request, Account account) =>
        new()
        {
            Tickets =
            [
                .. account.Events.Tickets.Select(held => new EventTicket { Id = held.Key, Count = held.Value.Count }),
            ],
            Roulettes =
            [
                .. account.Events.Roulettes.Select(played => new RouletteStanding
                {
                    EventID = played.Key,
                    Spins = played.Value.Spins,
                    LastBonus = played.Value.LastBonus,
                }),
            ],
        };

    // Every board is listed, so that the client keeps a record of each; "tReward" is left out until a first take.
    [GamePath("event/attend/get")]
    public static AttendanceList LoadAttendance(Request request, Account account) =>
        new()
        {
            Boards =
            [
                .. from board in request.Tables.Attendance.Select(row => row.att_type).Distinct()
                let record = Attendance.Current(request, account, board)
                select new AttendanceStanding
                {
                    Board = board,
                    Day = record.NextDay,
                    Taken = record.LastReward,
                },
            ],
        };
}
