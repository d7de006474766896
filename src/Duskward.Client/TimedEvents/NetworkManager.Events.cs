/*
 * Requests tickets, vaccine progress and attendance at sign-in, and copies accepted replies into
 * the static event classes. StoreEvents goes the other way, reading those classes back into named
 * values.
 */
namespace Duskward.Client.Network;

// What the events load at sign-in, and what the server keeps of them.
public static partial class NetworkManager
{
    public static void LoadEvents()
    {
        ReqGetEventTicketInfo();
        ReqEventVaccineGetInfo(Reply.IfAccepted<VaccineState>(OnVaccine));
        GetAttendance(Reply.IfAccepted<AttendanceList>(ApplyAttendance));
    }

    static void OnVaccine(VaccineState state)
    {
        // Stored before the event is raised, because its listeners redraw dots and the ticket
        // count from this state.
        Static_Event_Vaccine.SetVaccineServerInfo(state.Vaccine);
        Events.Raise(GameEvent.VaccineRedDotRefresh);
    }

    public static void ApplyAttendance(AttendanceList list)
    {
        foreach (AttendanceStanding board in list.Boards)
        {
            Static_Attendance.SetAttendanceDay(board.Board, board.Day);
            // A board that never paid has no Taken; the earliest time stands for that, as in
            // GetTimeReward.
            Static_Attendance.SetTimeReward(board.Board, board.Taken ?? DateTime.MinValue);
        }
    }

    public static void StoreEvents(StoredValues values)
    {
        Static_Event.Store(values);
        // The open slots are sorted, so slots opened as 3 then 1 are written as [1,3] whatever the
        // order.
        values.Add(
            "vaccine",
            $"{Static_Event_Vaccine.GetStep()} {Static_Event_Vaccine.GetRewardStep()} {Static_Event_Vaccine.GetVcticket()} {Static_Event_Vaccine.GetVcticketTotal()} [{string.Join(',', Static_Event_Vaccine.GetStepIndex().Order())}]"
        );
        // A board without an entry is still written, with day 0 and the earliest date.
        foreach (int board in (int[])[AttendanceRow.DailyBoard, AttendanceRow.NewPlayerBoard, AttendanceRow.EventBoard])
            values.Add(
                $"attendance {board}",
                $"{Static_Attendance.GetAttendanceDay(board)} {Static_Attendance.GetTimeReward(board):yyyy-MM-dd}"
            );
    }
}
