/*
 * Shows the summed stats of the applied entries, rebuilt at each opening: Open removes the old
 * lines, reads the totals from Accumulate, adds a line for each in stat order and presents the
 * frame.
 */
namespace Duskward.Client.Collection;

/// <summary>What the applied entries add up to, stat by stat.</summary>
sealed class EncyclopediaTotals : StackedWindow
{
    readonly Column _lines = Kit.Column(Theme.SmallGap);
    readonly Frame _frame;

    public EncyclopediaTotals()
        : base("collection-totals", Theme.Layers.Window)
    {
        _frame = AddChild(Kit.Window("tab_codex", "encyclopedia_total", Close, Kit.Card(_lines)));
    }

    public void Open()
    {
        // Takes the first child until none is left, which relies on Destroy removing it from
        // Children.
        while (_lines.Children.Count > 0)
            _lines.Children[0].Destroy();
        var totals = Accumulate.GetTotals(Define.AccumStat.EncyclopediaStat);
        foreach (var (stat, value) in totals.OrderBy(total => total.Key))
        {
            var line = Kit.Fact();
            line.Title.SetKey(EnumStat.GetKey(stat));
            line.Value.Text = $"+{value}{EnumStat.GetUnit(stat)}";
            _lines.AddChild(line);
        }
        if (totals.Count == 0)
            _lines.AddChild(Kit.Note("encyclopedia_total_none"));
        Present(_frame);
    }
}
