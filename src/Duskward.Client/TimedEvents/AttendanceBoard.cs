namespace Duskward.Client.TimedEvents;

/// <summary>The cells of one attendance board: taken, today's, or still to come.</summary>
public sealed class AttendanceBoard : Grid
{
    const int Cells = 7;
    const float CellSize = 120;

    readonly CommonItemSlot[] _cells =
    [
        .. Enumerable.Range(0, Cells).Select(n => new CommonItemSlot(CellSize).Named($"{n}")),
    ];
    readonly Label[] _days =
    [
        .. Enumerable.Range(0, Cells).Select(n => Kit.Value(Styles.Caption).Centered().Named($"day{n}")),
    ];

    public AttendanceBoard()
        : base(4, Theme.Gap)
    {
        foreach (var (index, cell) in _cells.Index())
            AddChild(Kit.Column(4, _days[index], cell));
    }

    /// <summary>Shows a board's cells in the order of their days.</summary>
    /// <summary>The cell of the first day that may be taken now, while it is shown.</summary>
    public Widget? GetRectClaimable(int board) =>
        Static_Attendance.GetInfoList(board).FindIndex(Static_Attendance.IsClaimable) is >= 0 and < Cells and var n
        && _cells[n].IsShown
            ? _cells[n]
            : null;

    public void Show(int board, Action<AttendanceRow> take)
    {
        List<AttendanceRow> rows = Static_Attendance.GetInfoList(board);
        for (int n = 0; n < Cells; n++)
        {
            Widget holder = (Widget)_cells[n].Parent!;
            holder.Active = n < rows.Count;
            if (n >= rows.Count)
                continue;
            AttendanceRow row = rows[n];
            bool claimable = Static_Attendance.IsClaimable(row);
            _days[n].SetKey("attendance_day", n + 1);
            _cells[n]
                .UpdateData(
                    CommonItemData.Of(row.Reward) with
                    {
                        IsChecked = Static_Attendance.IsTaken(row),
                        HasRedDot = claimable,
                    }
                );
            _cells[n].IsSelected = claimable;
            _cells[n].SetClick(() => take(row));
        }
    }
}
