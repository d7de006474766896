namespace Duskward.Client.Relics;

/// <summary>The great-success milestones: each adds its stat once the great successes of all relics reach its count.</summary>
sealed class RelicGreatTab : Column
{
    const float LineHeight = 64;
    static readonly Color FutureColor = Color.Rgb(0x474747);

    readonly Label _total = Kit.Value(Styles.Heading).Centered().Named("total");
    readonly ListView<RelicGreatCountRow, Row> _list;
    readonly TotalStatUI _totals = new(Define.AccumStat.RelicGreatCountStat);

    public RelicGreatTab()
        : base(Theme.Gap)
    {
        _list = Kit.List<RelicGreatCountRow, Row>(LineHeight, NewLine, ShowLine).Grow();
        this.With(
                Kit.Card(
                    Kit.Row(
                        Kit.Column(_total, Kit.Note("Relic_Great_Desc")).Grow(),
                        Kit.IconButton("btn_stats", _totals.Open).Named("totals")
                    )
                ),
                _list
            )
            .Named("great");
    }

    public TotalStatUI Totals => _totals;

    public void Show()
    {
        _totals.Close();
        int total = Static_Relic.GetTotalGreatCount();
        _total.SetKey("Relic_Great_Total_Times", total);
        var rows = Static_Relic.GetRelicGreatInfoList();
        _list.SetItems(rows);
        int reached = rows.Index().FirstOrDefault(row => row.Item.count == total, (-1, null!)).Index;
        _list.ScrollToItem(Math.Max(reached, 0), reached >= 0 ? Align.Center : Align.Start);
    }

    static Row NewLine() =>
        Kit.Row(Theme.Gap, Kit.Value(Styles.Body).Named("text").Grow(), Kit.Value(Styles.Heading).Named("count"))
            .Padded(Theme.Gap, 0)
            .Skinned(Skins.Card);

    static void ShowLine(Row line, RelicGreatCountRow row)
    {
        int total = Static_Relic.GetTotalGreatCount();
        var text = (Label)line.Child("text")!;
        var count = (Label)line.Child("count")!;
        text.Text = $"{EnumStat.GetName(row.stat)} +{row.stat_value}{EnumStat.GetUnit(row.stat)}";
        text.Color = row.count <= total ? Theme.Cream : FutureColor;
        count.Text = $"{row.count:N0}";
        count.Color = row.count == total ? Theme.Gold : Theme.Cream;
        line.Skin = row.count <= total ? Skins.GoldCard : Skins.Card;
    }
}
