/*
 * Shows the event attendance board in a popup, filling it before the window is presented; a tap on
 * a cell goes to Take.
 */
namespace Duskward.Client.TimedEvents;

/// <summary>The attendance event's board over the events page. Its state comes with the attendance boards.</summary>
public sealed class EventAttendanceUI : EventPopup
{
    readonly AttendanceBoard _board = new();

    public EventAttendanceUI()
        : base("event-attendance")
    {
        Build("btn_attendance", "event_attendance_title", Kit.Note("event_attendance_note"), _board.Named("board"));
    }

    public void Show()
    {
        UpdateUI();
        Present();
    }

    public void UpdateUI() => _board.Show(AttendanceRow.EventBoard, Take);

    /// <summary>
    /// A claimable cell requests its reward, with the reply handled by AttendanceUI; another cell
    /// only shows what its reward is.
    /// </summary>
    static void Take(AttendanceRow cell)
    {
        if (Static_Attendance.IsClaimable(cell))
            NetworkManager.GetAttendanceReward(cell.att_type, AttendanceUI.Instance.Answer);
        else
            ToastManager.SetSelect(cell.Reward.Type, cell.Reward.Id);
    }
}
