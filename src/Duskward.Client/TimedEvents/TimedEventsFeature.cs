using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.TimedEvents;

/// <summary>Registers the timed events and the attendance boards in the places that all features share.</summary>
public static class TimedEventsFeature
{
    public static Feature Registration { get; } =
        new("timedevents")
        {
            Parts = [Feature.Part<EventUI>(), Feature.Part<AttendanceUI>(), Feature.Part<ConsumeEventUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Event] = GameEvent.EventTabOpen,
                [MainPage.Attendance] = GameEvent.AttendanceTabOpen,
                [MainPage.GachaEvent] = GameEvent.GachaEventOpen,
            },
            SignIn = NetworkManager.LoadEvents,
            DayTurned = () => AttendanceUI.Instance.StartDay(),
            Stored = NetworkManager.StoreEvents,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Attendance] = "menu/attendance" },
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_Attendance_Reward] = MainPage.Attendance },
            PointerSteps = new PointerChains
            {
                [mission_Attendance_Reward] =
                [
                    // Our boards are taken a day at a time, so past the tab the hand is on the day. It points at the
                    // tab past its word, and up at the day from its lower corner, clear of the board's words.
                    new PointerStep(_ => AttendanceUI.Instance.GetRectBtnNew(), 100, 22, Right).If(pointer =>
                        IsNewcomerDayDue(pointer) && AttendanceUI.Instance.GetRectBtnNew() is not null
                    ),
                    new PointerStep(_ => AttendanceUI.Instance.GetRectNewDay(), 40, 20, Left) { FromBelow = true }.If(
                        IsNewcomerDayDue
                    ),
                    Stay.IfOpen(MainPage.Attendance),
                    ToMain(MainPage.Attendance, -30, 30, Right).IfOpen(MainPage.Menu),
                    ToMain(MainPage.Menu, -30, 25, Right) with
                    {
                        UpDown = PointDirectionY.Down,
                    },
                ],
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_Attendance_Reward] = Measure.Done(() =>
                    HasTakenADay(AttendanceRow.DailyBoard) && HasTakenADay(AttendanceRow.NewPlayerBoard)
                ),
            },
        };

    static bool IsNewcomerDayDue(PointerUI pointer) =>
        pointer.IsOpen(MainPage.Attendance) && !HasTakenADay(AttendanceRow.NewPlayerBoard);

    /// <summary>Whether a day past the first has been taken on an attendance board.</summary>
    static bool HasTakenADay(int board) => Static_Attendance.GetAttendanceDay(board) > 1;
}
