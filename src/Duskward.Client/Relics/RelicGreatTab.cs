/*
 * Sets the great successes of all relics against a list of milestones. RelicsUI calls Show each
 * time the tab is chosen; Show reads the total, fills the list and scrolls it, while NewLine makes
 * the list's rows and ShowLine fills them. The total is not stored here: Show and ShowLine each
 * ask Static_Relic for it, so a row judges itself by the number at the time it is filled.
 */
namespace Duskward.Client.Relics;

/// <summary>The great-success milestones: each adds its stat once the great successes of all relics reach its count.</summary>
sealed class RelicGreatTab : Column
{
    const float LineHeight = 72;
    const float CountWidth = 84;
    const float PlateHeight = 52;
    static readonly Color ReachedColor = Color.Black;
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

    /// <summary>
    /// RelicsUI adds this popup to its own node and closes it together with the page.
    /// </summary>
    public TotalStatUI Totals => _totals;

    public void Show()
    {
        _totals.Close();
        int total = Static_Relic.GetTotalGreatCount();
        _total.SetKey("Relic_Great_Total_Times", total);
        var rows = Static_Relic.GetRelicGreatInfoList();
        _list.SetItems(rows);
        // Looks for a milestone equal to the total, not the nearest one passed. With milestones at
        // 10 and 20, a total of 20 gives index 1 and centres that row; a total of 15 gives -1,
        // which Math.Max turns into row 0, aligned to the start.
        int reached = rows.Index().FirstOrDefault(row => row.Item.count == total, (-1, null!)).Index;
        _list.ScrollToItem(Math.Max(reached, 0), reached >= 0 ? Align.Center : Align.Start);
    }

    static Row NewLine()
    {
        var text = Kit.Value(Styles.Body).Named("text");
        var plate = Kit.Stack(text.At(Anchor.Left, Theme.Gap, 0)).Tall(PlateHeight).Named("plate").Grow();
        var count = Kit.Stack(Kit.Value(Styles.Heading).Centered().Named("count"))
            .Wide(CountWidth)
            .Tall(PlateHeight)
            .Skinned(Skins.SmallWell);
        return Kit.Row(Theme.SmallGap, plate, count).Padded(Theme.SmallGap).Skinned(Skins.Card);
    }

    // A reached milestone reads in black on a cream plate, one ahead in dark grey on a paler, cooler one: both dark
    // texts need a light ground, which the dark row alone would not give them.
    static void ShowLine(Row line, RelicGreatCountRow row)
    {
        int total = Static_Relic.GetTotalGreatCount();
        bool isReached = row.count <= total;
        // These paths use the names given in NewLine, so a rename there must be repeated here.
        var text = (Label)line.Find("plate/text")!;
        var count = (Label)line.Find("count")!;
        text.Text = $"{EnumStat.GetName(row.stat)} +{row.stat_value}{EnumStat.GetUnit(row.stat)}";
        text.Color = isReached ? ReachedColor : FutureColor;
        count.Text = $"{row.count:N0}";
        count.Color = row.count == total ? Theme.Gold : Color.White;
        line.Find("plate")!.Skin = isReached ? Skins.Parchment : Skins.Slate;
        line.Skin =
            row.count == total ? Skins.GoldCard
            : isReached ? Skins.Card
            : Skins.FlatCard;
    }
}
