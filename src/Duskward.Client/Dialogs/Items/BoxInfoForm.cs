/*
 * Fills one shared form with the reward rows of a box and opens it. Show looks up the box's reward
 * group, takes the heading's words from the first row as the table orders it, then hands the list
 * the same rows sorted by probability. Each list line draws itself from the row it is given.
 */
namespace Duskward.Client.Dialogs.Items;

/// <summary>Lists what a box may hold, the likeliest first.</summary>
sealed class BoxInfoForm : DialogForm
{
    const int RowsInSight = 5;

    readonly ItemHeading _heading = new();
    readonly ListView<RewardRow, ContentRow> _list = Kit.List<RewardRow, ContentRow>(
        Theme.RowHeight,
        () => new(),
        (view, row) => view.Show(row)
    );

    public BoxInfoForm()
        : base("box-info", Theme.Layers.ChildPopup) =>
        AddChild(Kit.Window("box_gear", "box_info_title", Close, _heading, _list.Grow(0)));

    public override ToastMessageType Type => ToastMessageType.BoxInfo;

    public void Show(string boxID)
    {
        var rows = Static_Reward.GetRewardList(Static_Box.GetRewardGroup01(boxID));
        _heading.Show(
            Define.ItemType.box,
            boxID,
            rows is [var first, ..] ? Strings.Get($"box_type_desc_{first.type}") : ""
        );
        // The height follows the row count up to 5.5 rows: 3 rows give 3 heights, 8 give 5.5, and
        // the half row cut off at the bottom shows that the list scrolls.
        _list.Tall(Math.Min(rows.Count, RowsInSight + 0.5f) * (Theme.RowHeight + Theme.Gap));
        _list.SetItems(rows.OrderByDescending(row => row.Probability));
        // The form is reused, so the list could still stand where the last box was left.
        _list.ScrollTo(0);
        Open();
    }

    sealed class ContentRow : Row
    {
        readonly CommonItemSlot _slot = new CommonItemSlot(84).Named("slot");
        readonly Label _name = Kit.Value(Styles.Heading).Named("name").Grow();
        readonly Label _chance = Kit.Value(Styles.Body.Colored(Theme.Gold)).Named("chance");

        public ContentRow()
            : base(Theme.Padding) =>
            this.With(_slot, _name, _chance).Padded(8, 0, Theme.Margin, 0).Skinned(Skins.FlatCard);

        public void Show(RewardRow row)
        {
            var reward = CommonItemData.Of(row);
            _slot.UpdateData(reward);
            _name.Text = Goods.Name(reward.Type, reward.Id);
            // A drawn row shows its share of Certain, so half of Certain reads 50%. Other rows
            // show the amount held, with a negative count raised to 0.
            _chance.Text = row.IsRandomDraw
                ? $"{row.Probability * 100.0 / RewardRow.Certain:0.###}%"
                : $"{Strings.Get("hold_count")} : {BigInteger.Max(0, ItemManager.GetCount(reward.Type, reward.Id)).ToUnitString()}";
        }
    }
}
