/*
 * Heads a form with a summary of one thing, looked up afresh from its type and id at each Show,
 * while the caller supplies the descriptive words. Nothing is kept between calls, so every part is
 * rewritten or hidden each time.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Items;

/// <summary>A thing's tile beside its name, its kind and a few words about it.</summary>
sealed class ItemHeading : Widget
{
    readonly CommonItemSlot _slot = new CommonItemSlot(150).Aligned(Anchor.Top).Untouchable();
    readonly Label _name = Kit.Value(Styles.ItemName).Named("name");
    readonly Label _kind = Kit.Value(Styles.Level).Named("kind");
    readonly Tag _tier = new(Theme.Gold);
    readonly Label _about = Kit.Note().Named("about");

    public ItemHeading() =>
        AddChild(
            Kit.Card(
                Kit.Row(Theme.Margin, _slot, Kit.Column(Theme.SmallGap, _name, Kit.Row(_tier, _kind), _about).Grow())
            )
        );

    public void Show(ItemType type, string id, string about)
    {
        _slot.UpdateData(new(type, id, 0, CommonSlotType.ToastSelectItem));
        (_name.Text, _about.Text) = (Goods.Name(type, id), about);
        _kind.Text = KindKey(type, id) is { } key ? Strings.Get(key) : "";

        int tier = Goods.Tier(type, id);
        // Tier 0 or less hides the tag, so an untiered thing shows its kind alone.
        _tier.Active = tier > 0;
        _tier.SetTier(tier);
    }

    /// <summary>
    /// The text key of the kind: a pet gives "pet", an item of part 2 "Equipment" and one of part 6
    /// "Accessory". An item of an unlisted part gives null, which leaves the label empty.
    /// </summary>
    static string? KindKey(ItemType type, string id) =>
        type != ItemType.item
            ? $"{type}"
            : Static_Item.GetParts(id) switch
            {
                1 or 2 or 3 => "Equipment",
                6 or 7 => "Accessory",
                Goods.CostumeArmorPart or Goods.CostumeWeaponPart => "Costume",
                _ => null,
            };
}
