/*
 * Fills a popup table from an option holder: one row per possible option, a divider, then a row of
 * chances. Show rebuilds the rows on each call, and AddRow asks the function it is given for the
 * text at each tier, so both kinds of row share one layout.
 */
namespace Duskward.Client.Equipment.Options;

/// <summary>Every option that can be rolled, with its value at each tier and the tiers' chances.</summary>
sealed class OptionChart : InventoryDisplay
{
    const float ValueWidth = 74;

    readonly Column _rows = Kit.Column(Theme.SmallGap);

    public OptionChart()
        : base("option-chart", Theme.Layers.Popup) => AddChild(Kit.Window("ui_dice", "options_chart", Close, _rows));

    public void Show(OptionHolder holder)
    {
        _rows.DestroyChildren();
        foreach (var option in holder.Possible)
            AddRow(
                EnumStat.GetKey(option.statID),
                tier => $"{option.value[tier]}{EnumStat.GetUnit(option.statID).Trim()}"
            );
        _rows.AddChild(Kit.Divider());
        // Chances are looked up from 0, while option.value is indexed by the tier itself: tier 1
        // passes 0 here but reads value[1] above.
        AddRow("option_percent", tier => $"{Add_Stat_Group.GetAddStatPercent(tier - 1)}%");
        Open();
    }

    void AddRow(string titleKey, Func<int, string> valueAt)
    {
        var row = _rows.AddChild(Kit.Row(0, Kit.Text(titleKey, Styles.Caption).Grow()));
        row.Tall(FactLine.LineHeight).Padded(14, 0).Skinned(Skins.Strip);
        for (int tier = 1; tier <= OptionTiers.Count; tier++)
            row.AddChild(
                Kit.Value(valueAt(tier), Styles.Level.Colored(Theme.TierColor(tier)))
                    .Justified(TextAlign.Right)
                    .Wide(ValueWidth)
            );
    }
}
