namespace Duskward.Client.TimedEvents;

/// <summary>The attendance boards, and how far the player is on each.</summary>
public static class Static_Attendance
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Dictionary<int, ServerData> Boards => GameState.Get<Data>().Boards;

    public static List<AttendanceRow> GetInfoList(int board) =>
        [.. Tables.AttendanceByBoard[board].OrderBy(row => row.day)];

    public static AttendanceRow GetInfo(string attendanceID) => Tables.Attendance[attendanceID];

    // Nothing calls this: the attendance page reads its rows whole; kept so that the table answers for each of its
    // columns.
    public static int GetAttType(string attendanceID) => GetInfo(attendanceID).att_type;

    public static int GetAttendanceDay(int board) => Boards.GetValueOrDefault(board).Day;

    /// <summary>When a board last paid; the earliest time there is when it never has.</summary>
    public static DateTime GetTimeReward(int board) => Boards.GetValueOrDefault(board).LastReward;

    public static void SetAttendanceDay(int board, int day) => Store(board, new(day, GetTimeReward(board)));

    public static void SetTimeReward(int board, DateTime utc) => Store(board, new(GetAttendanceDay(board), utc));

    /// <summary>Whether a reward was taken before today, by the device's clock in UTC.</summary>
    public static bool IsTimeCheck(DateTime lastReward) => AttendanceRow.IsNewDay(lastReward, Time.UtcNow);

    /// <summary>Whether the board's next cell can be taken today. A board that the server never listed has none.</summary>
    public static bool IsAttendanceRewardAvailable(int board) =>
        Boards.TryGetValue(board, out var progress)
        && Tables.AttendanceByBoard[board].Any(row => row.day == progress.Day)
        && IsTimeCheck(progress.LastReward);

    /// <summary>The cell that can be taken today, the one whose day is the count of days taken.</summary>
    public static bool IsClaimable(AttendanceRow cell) =>
        IsAttendanceRewardAvailable(cell.att_type) && cell.day == GetAttendanceDay(cell.att_type);

    public static bool IsTaken(AttendanceRow cell) =>
        Boards.ContainsKey(cell.att_type) && cell.day < GetAttendanceDay(cell.att_type);

    static void Store(int board, ServerData progress)
    {
        Boards[board] = progress;
        Events.Raise(GameEvent.RefreshEventTicket);
    }

    readonly record struct ServerData(int Day, DateTime LastReward);

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, ServerData> Boards = [];
    }
}
