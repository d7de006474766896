namespace Duskward.Client.Hud;

/// <summary>A window listing all that one source adds to the stats. A page keeps one as a child and opens it.</summary>
public sealed class TotalStatUI : Layer
{
    const float ListHeight = 440;

    readonly Define.AccumStat _source;
    readonly Label _notHold = Kit.Note("total_stats_empty").Centered().Named("empty");
    readonly ListView<TotalStatData, FactLine> _list;
    readonly Frame _frame;

    public TotalStatUI(Define.AccumStat source)
        : base("total-stats", Theme.Layers.Popup)
    {
        (_source, Active) = (source, false);
        _list = Kit.List<TotalStatData, FactLine>(FactLine.LineHeight, () => Kit.Fact(), ShowRow);
        var body = Kit.Stack(_list, _notHold.Aligned(Anchor.Center)).Tall(ListHeight);
        _frame = AddChild(Kit.Window("btn_stats", "total_stats_title", Close, body));
    }

    /// <summary>Lists the totals as they stand now.</summary>
    public void Open()
    {
        PopupManager.AddPopup(this);
        Active = true;
        _list.SetItems(TotalStatData.RowsOf(_source));
        _list.ScrollToItem(0);
        _notHold.Active = _list.Items.Count == 0;
        _frame.PlayOpening();
    }

    public void Close()
    {
        PopupManager.RemovePopup(this);
        Active = false;
    }

    static void ShowRow(FactLine line, TotalStatData row)
    {
        line.Title.Follow(() => row.Name);
        line.Value.Text = Markup.Colored(row.ValueText, Theme.Gain);
    }
}
