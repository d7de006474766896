/*
 * Keeps its own copy of the log in _rows, which the list is filled from. Open copies the whole log
 * and scrolls to its end; while the popup is open, RefreshScroll adds only entries with a higher
 * Id than the last row, so the rows must stay in Id order.
 */
namespace Duskward.Client.Patrol;

/// <summary>The whole patrol log, newest at the bottom, each line with its time.</summary>
public sealed class ClickerMiniGameChat : ClickerPopup
{
    const float RowHeight = 44;

    readonly Frame _frame;
    readonly List<PatrolLogEntry> _rows = [];
    readonly ListView<PatrolLogEntry, Row> _list;

    public ClickerMiniGameChat()
        : base("clicker-log")
    {
        _list = Kit.List<PatrolLogEntry, Row>(RowHeight, NewRow, ShowRow).Named("lines");
        _frame = AddChild(Kit.Window(null, "patrol_log_title", Close, _list.Grow(0).Tall(640)));
    }

    public void Open()
    {
        _rows.Clear();
        _rows.AddRange(ClickerMiniGameHelper.Log.Entries);
        _list.SetItems(_rows);
        Present(_frame);
        _list.ScrollToItem(_rows.Count - 1, Align.End);
    }

    /// <summary>Appends the lines said since the last one shown, each exactly once, even past the log's limit.</summary>
    public void RefreshScroll()
    {
        if (!IsOpen)
            return;
        // Ids start at 1, so 0 asks for the whole log when no row is held yet.
        long shown = _rows.Count > 0 ? _rows[^1].Id : 0;
        _rows.AddRange(ClickerMiniGameHelper.Log.After(shown));
        // With 100 rows and one new line the count is 101, and the oldest row goes.
        if (_rows.Count > ClickerLog.MaxCount)
            _rows.RemoveRange(0, _rows.Count - ClickerLog.MaxCount);
        _list.SetItems(_rows);
    }

    static Row NewRow() =>
        Kit.Row(Kit.Value(Styles.MutedCaption).Wide(120).Named("time"), Kit.Value(Styles.Caption).Grow().Named("text"))
            .Padded(Theme.SmallGap);

    void ShowRow(Row row, PatrolLogEntry entry)
    {
        ((Label)row.Children[0]).Text = $"[{entry.Time:HH:mm:ss}]";
        ((Label)row.Children[1]).Follow(() => entry.Text);
        // The stripe goes by the line's current place in _rows, so dropping one old row flips it.
        row.Skin = _rows.IndexOf(entry) % 2 == 1 ? Skins.Well : null;
    }
}
