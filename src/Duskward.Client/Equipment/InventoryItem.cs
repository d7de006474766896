/*
 * Paints one cell of equipment or a box from the static tables. ShowEmpty, ShowBox and ShowItem
 * each call Reset to drop the marks of whatever the cell showed before, then add what the cell's
 * form has room for. A Tile gets little more than its level, while a Card also gets the footer,
 * preset numbers and red dot from ShowListMarks. IsSelected is not touched here; whoever fills the
 * cell sets it.
 */
namespace Duskward.Client.Equipment;

/// <summary>The cell of a piece of equipment or a box, showing what the player holds of it.</summary>
public sealed class InventoryItem : ItemCell
{
    const float ShinesPerSecond = 0.4f;
    const float FlashSeconds = 0.3f;

    readonly CellForm _form;
    readonly Label _presets = Kit.Value(Styles.HudCaption.Colored(Theme.Gold))
        .Named("presets")
        .At(Anchor.TopRight, 10, 30);
    readonly Image _bonus = Kit.Icon("ui_sparkle", 30).At(Anchor.TopLeft, 6, 30).Inactive();

    public InventoryItem(CellForm form)
        : base(form)
    {
        _form = form;
        this.With(_presets, _bonus);
        if (form == CellForm.Card)
            Count.Centered();
    }

    /// <summary>An item's or a box's id; empty while the cell is.</summary>
    public string Id { get; private set; } = "";

    public void ShowEmpty(string silhouette)
    {
        Reset("", silhouette, tier: 0);
        IsOwned = false;
    }

    public void ShowBox(BoxRow box)
    {
        Reset(box.BoxID, box.Box_Res, box.Tier);
        ShowGradeTag(box.Grade);
        if (_form == CellForm.Showcase)
            return;
        Foot.SetKey("hold_count");
        Count.Text = $"{Static_Box.GetHoldCount(box.BoxID):N0}";
    }

    /// <param name="preset">The preset whose piece gets the tick.</param>
    public void ShowItem(ItemRow item, int preset = 0)
    {
        var held = Static_Item.GetServerData(item.itemID);
        Reset(item.itemID, item.itemID, item.tier);
        // Reset marks the cell as owned and not equipped, so the real values have to be written
        // after it.
        IsOwned = held.hold;
        IsEquipped = held.preset[preset] > 0;
        ShowBonus(Accumulate.CheckBonusOption(item.itemID));
        // A Tile stops here: level 5 reads "+5", and level 0 leaves the count blank.
        if (_form == CellForm.Tile)
        {
            Count.Text = held.upgrade > 0 ? $"+{held.upgrade}" : "";
            return;
        }

        if (!item.IsCostume)
            ShowGradeTag(item.grade);
        Bar.Active = !item.IsCostume;
        Bar.Set(held.count, ItemRules.MergeNeed(item.tier));
        if (_form == CellForm.Card)
            ShowListMarks(item, held);
    }

    /// <summary>A short white flash.</summary>
    public void React()
    {
        // Two flashes running together would both write Icon.Flash, so the earlier one ends first.
        Tween.KillAll(Icon);
        Tween.To(0.8f, 0f, FlashSeconds, flash => Icon.Flash = flash).Owner(Icon);
    }

    protected override void PaintOver(Painter painter)
    {
        base.PaintOver(painter);
        // The phase runs from 0 to 1 every 2.5 seconds: at 6 seconds, 6 * 0.4 = 2.4 gives 0.4.
        if (_bonus.Active)
            painter.DrawShine(Area, (float)(Time.Real * ShinesPerSecond % 1));
    }

    void Reset(string id, string icon, int tier)
    {
        Id = id;
        Show(icon, tier);
        (IsOwned, IsEquipped, Corner.Active, Bar.Active, this.Dot.Active) = (true, false, false, false, false);
        (Foot.Text, _presets.Text) = ("", "");
        ShowBonus(0);
    }

    /// <summary>
    /// Tier 0 hides the sparkle, and with it the shine, since PaintOver reads the same Active flag.
    /// </summary>
    void ShowBonus(int tier) => (_bonus.Active, _bonus.Color) = (tier > 0, Theme.TierColor(tier));

    void ShowListMarks(ItemRow item, Static_Item.ItemServerData held)
    {
        var look = Static_Item.AppearanceInfo;
        // A held costume that is not worn matches neither branch and keeps the empty footer from
        // Reset.
        if (!held.hold || !item.IsCostume)
            ShowLevel(held.hold ? held.upgrade : null);
        else if (item.itemRes == look.armor || item.itemRes == look.weapon)
            Foot.SetKey("inventory_worn");
        // Preset numbers start at 1; a piece worn in presets 1 and 3 gives "1" above "3".
        _presets.Text = string.Join(
            '\n',
            Enumerable.Range(1, Define.PRESET_SLOT_MAX).Where(preset => held.preset[preset] > 0)
        );
        this.Dot.Active = InventoryNews.Has(item);
    }
}
