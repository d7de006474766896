using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>
/// The attendance page: the daily board and the new player's board under two tabs, a cell a UTC day. It opens by
/// itself once a scene while a reward waits, and closing it first takes what waits, daily before new player.
/// </summary>
public sealed class AttendanceUI() : Page<AttendanceUI>(MainPage.Attendance, "attendance")
{
    const string Icon = "btn_attendance";

    static readonly int[] Tabs = [AttendanceRow.DailyBoard, AttendanceRow.NewPlayerBoard];

    readonly AttendanceBoard _board = new();
    readonly Label _note = Kit.Note().Named("note");
    TabBar _tabs = null!;
    bool _once;
    int _shown;

    /// <summary>Whether the daily or the new player's board has today's cell to take.</summary>
    public static bool IsWaiting(int board) => Static_Attendance.IsAttendanceRewardAvailable(board);

    public static bool IsRedDot() => Tabs.Any(IsWaiting);

    /// <summary>
    /// Asks for the boards. With a tab the page then opens on it; with -1 it opens only while a reward waits.
    /// </summary>
    /// <summary>The new players' board's tab, while the other board is on show.</summary>
    public Widget? GetRectBtnNew() => IsOpen && _tabs.Index != 1 ? _tabs[1] : null;

    /// <summary>The day of the new players' board that may be taken now.</summary>
    public Widget? GetRectNewDay() => IsOpen && _tabs.Index == 1 ? _board.GetRectClaimable(Tabs[1]) : null;

    public void Show(int tab)
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.attendance))
            return;
        NetworkManager.GetAttendance(Reply.IfAccepted<AttendanceList>(list => ResultGetAttendance(tab, list)));
    }

    /// <summary>A new UTC day opens the page again for its reward.</summary>
    public void StartDay()
    {
        _once = false;
        Show(-1);
    }

    protected override Frame Build()
    {
        _tabs = Kit.Tabs().OnSelect(index => ViewAttendance(Tabs[Math.Max(0, index)]));
        _tabs.Tab("attendance_daily").Tab("attendance_new");
        return Kit.Window(Icon, "attendance_title", Hide, _tabs, _note, _board.Named("board"));
    }

    protected override void Register()
    {
        MainScene.Instance.AfterStart.Add(AtStart);
        MenuUI.Instance.Add(
            MenuType.Attendance,
            new("attendance", Icon, "attendance_title", () => Show(0))
            {
                Content = UnlockContentType.attendance,
                HasNews = IsRedDot,
            }
        );
        Listen(GameEvent.RefreshRedDot, RefreshDots);
    }

    protected override void OnOpened(MainPage asked) => ViewAttendance(_shown);

    /// <summary>The saved setting that holds the UTC date on which the page last opened by itself.</summary>
    public static string ShownKey => $"{Player.GetIDX()}_Attendance";

    // The sign-in has just loaded the boards, so the start of play only looks at them.
    IEnumerator<Wait> AtStart()
    {
        if (Tabs.FirstOrDefault(IsWaiting, -1) is var board and >= 0)
            PresentOnce(board);
        _once = true;
        yield break;
    }

    /// <summary>Opens the page by itself, at most once a scene and once a UTC day.</summary>
    void PresentOnce(int board)
    {
        string today = Time.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (_once || !ContentUnlock.GetUnlock(UnlockContentType.attendance))
            return;
        if (string.CompareOrdinal(Settings.GetString(ShownKey), today) >= 0)
            return;
        Settings.SetString(ShownKey, today);
        Present(board);
    }

    /// <summary>The close control: it takes a waiting reward first, and closes once none waits.</summary>
    public void Hide()
    {
        int? waiting = Tabs.Cast<int?>().FirstOrDefault(board => IsWaiting(board!.Value));
        if (waiting is { } board)
            NetworkManager.GetAttendanceReward(board, ResultGetReward);
        else
            Close();
    }

    void ResultGetAttendance(int tab, AttendanceList list)
    {
        NetworkManager.ApplyAttendance(list);
        RefreshDots();
        int? waiting = Tabs.Cast<int?>().FirstOrDefault(board => IsWaiting(board!.Value));
        if (tab >= 0)
            Present(tab);
        else if (waiting is { } board)
            PresentOnce(board);
        _once = true;
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot, GameEvent.RefreshEventAttendanceUI);
    }

    void Present(int board)
    {
        _shown = board;
        if (IsOpen)
            ViewAttendance(board);
        else
            Toggle();
    }

    void ViewAttendance(int board)
    {
        _shown = board;
        _tabs.Highlight(Array.IndexOf(Tabs, board));
        _note.SetKey(board == AttendanceRow.NewPlayerBoard ? "attendance_new_note" : "attendance_note");
        _board.Show(board, Take);
        RefreshDots();
    }

    void RefreshDots()
    {
        if (_tabs is null)
            return;
        for (int index = 0; index < Tabs.Length; index++)
            _tabs[index].Dot.Active = IsWaiting(Tabs[index]);
    }

    static void Take(AttendanceRow cell)
    {
        if (Static_Attendance.IsClaimable(cell))
            NetworkManager.GetAttendanceReward(cell.att_type, Instance.ResultGetReward);
        else
            ToastManager.SetSelect(cell.Reward.Type, cell.Reward.Id);
    }

    /// <summary>Any answer, even a refusal, ends that board's wait for today, so the close control never sticks.</summary>
    public void Answer(Reply<AttendancePaid> reply) => ResultGetReward(reply);

    void ResultGetReward(Reply<AttendancePaid> reply)
    {
        if (!reply.IsAccepted)
        {
            int asked = reply.Answer.Board;
            if (asked >= 0)
                Static_Attendance.SetTimeReward(asked, Time.UtcNow);
            RefreshAll();
            return;
        }
        int type = reply.Answer.Board;
        Reward.InitRewardForm(RewardFormType.Attendance);
        Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.Attendance);
        Events.Send(GameEvent.GetPopup, RewardFormType.Attendance);
        Static_Attendance.SetAttendanceDay(type, Static_Attendance.GetAttendanceDay(type) + 1);
        Static_Attendance.SetTimeReward(type, Time.UtcNow);
        RefreshAll();
    }

    void RefreshAll()
    {
        if (IsOpen)
            ViewAttendance(_shown);
        Events.Raise(GameEvent.RefreshEventAttendanceUI, GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh);
    }
}
