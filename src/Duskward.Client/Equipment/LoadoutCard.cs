/*
 * Builds the equipment card: the hero on a stage next to two rows of part cells and a switch
 * between presets. The card stores no preset itself; taps go to the two callbacks given to the
 * constructor, and Show redraws for the preset it is passed. Show refills the cells that the
 * constructor made and adds none.
 */
namespace Duskward.Client.Equipment;

/// <summary>The hero beside the nine pieces that a preset wears.</summary>
sealed class LoadoutCard : Widget
{
    const float SlotSize = 78;

    readonly HeroPreview _hero = new();
    readonly TabBar _presets;
    readonly Dictionary<InventoryItemType, InventoryItem> _slots = [];

    public LoadoutCard(Action<int> presetChosen, Action<InventoryItemType> partChosen)
    {
        for (var part = InventoryItemType.Weapon; part <= InventoryItemType.CWeapon; part++)
        {
            // A for loop shares one variable among its lambdas, so without this copy each cell
            // would report the part after CWeapon.
            var chosen = part;
            _slots[part] = new InventoryItem(CellForm.Tile)
                .Sized(SlotSize)
                .Named($"{part}")
                .OnClick(() => partChosen(chosen));
            _slots[part].Count.Style = Styles.HudCaption;
        }
        _presets = Kit.Segments(index => presetChosen(index + 1), "1", "2", "3").Named("presets");
        _hero.Figure.Completed += _ => _hero.Figure.Play("idle");
        var stage = new Button(_hero.Margined(4, 4, 4, 4)) { PressedScale = 1 }
            .OnClick(() => _hero.Figure.Play("attack"))
            .Skinned(Skins.Well);
        // The rows rely on the dictionary listing parts in the order the loop added them: five
        // above, the rest below.
        var slots = Kit.Column(
            Theme.Padding,
            Kit.Row(Kit.Text("inventory_preset", Styles.Heading).Grow(), _presets),
            Kit.Row(10, [.. _slots.Values.Take(5)]),
            Kit.Row(10, [.. _slots.Values.Skip(5)])
        );
        AddChild(Kit.Card(Kit.Row(Theme.Padding, stage.Named("hero").Grow().Aligned(Anchor.Fill), slots).Grow()));
    }

    public void Show(int preset)
    {
        _presets.Highlight(preset - 1);
        _hero.Dress(Static_Item.AppearanceInfo);
        // A part with nothing worn borrows the first item listed for it, so that list must not be
        // empty.
        foreach (var (part, slot) in _slots)
        {
            if (InventoryShelves.Worn(part, preset) is { } item)
                slot.ShowItem(item);
            else
                slot.ShowEmpty(Static_Item.GetItemInfoListWithParts((int)part)[0].itemID);
        }
    }
}
