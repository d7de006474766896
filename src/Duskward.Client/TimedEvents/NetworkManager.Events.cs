namespace Duskward.Client.Network;

// What the events load at sign-in, and what the server keeps of them.
public static partial class NetworkManager
{
    public static void LoadEvents()
    {
        ReqGetEventTicketInfo();
        ReqEventVaccineGetInfo(Reply.IfAccepted(OnVaccine));
        GetAttendance(Reply.IfAccepted(ApplyAttendance));
    }

    static void OnVaccine(JsonView data)
    {
        Static_Event_Vaccine.SetVaccineServerInfo(data["vaccine"]);
        Events.Raise(GameEvent.VaccineRedDotRefresh);
    }

    public static void ApplyAttendance(JsonView data)
    {
        foreach (JsonView board in data["attend"].Items)
        {
            int type = board["att_type"].Int();
            Static_Attendance.SetAttendanceDay(type, board["day"].Int());
            Static_Attendance.SetTimeReward(type, board["tReward"].StampOrEarliest());
        }
    }

    public static void StoreEvents(StoredValues values)
    {
        Static_Event.Store(values);
        values.Add(
            "vaccine",
            $"{Static_Event_Vaccine.GetStep()} {Static_Event_Vaccine.GetRewardStep()} {Static_Event_Vaccine.GetVcticket()} {Static_Event_Vaccine.GetVcticketTotal()} [{string.Join(',', Static_Event_Vaccine.GetStepIndex().Order())}]"
        );
        foreach (int board in (int[])[AttendanceRow.DailyBoard, AttendanceRow.NewPlayerBoard, AttendanceRow.EventBoard])
            values.Add(
                $"attendance {board}",
                $"{Static_Attendance.GetAttendanceDay(board)} {Static_Attendance.GetTimeReward(board):yyyy-MM-dd}"
            );
    }
}
