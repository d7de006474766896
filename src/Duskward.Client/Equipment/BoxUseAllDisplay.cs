/*
 * Lists boxes that can be opened together and passes the ticked kinds to BoxOpener.OpenAll. The
 * set of chosen rows is the one record of the choice: Flip and ChooseAll change it, and ShowChoice
 * then redraws the cells and the open button from it. Show refills the list first and then clears
 * the earlier choice.
 */
namespace Duskward.Client.Equipment;

/// <summary>Chooses the kinds of box to open until none is left.</summary>
public sealed class BoxUseAllDisplay : InventoryDisplay
{
    const int Columns = 4;
    const int AlwaysListed = 2;

    readonly HashSet<BoxRow> _chosen = [];
    readonly ListView<BoxRow, InventoryItem> _boxes;
    readonly Checkbox _all;
    readonly PlateButton _open;

    public BoxUseAllDisplay(BoxOpener opener)
        : base("use-all")
    {
        _boxes = Kit.CellGrid<BoxRow, InventoryItem>(
                Columns,
                Theme.CellHeight,
                () => new InventoryItem(CellForm.Card).Wide(null),
                ShowBox
            )
            .Grow(0)
            .Tall(Theme.CellHeight * 2.6f);
        _all = Kit.Checkbox("inventory_select_all", ChooseAll).Named("all");
        _open = Kit.GoldButton(
                "inventory_open_all",
                () =>
                {
                    Close();
                    // Goes through the list rather than the set, so boxes open in the order shown,
                    // not the order picked. OpenAll copies them at once.
                    opener.OpenAll(_boxes.Items.Where(_chosen.Contains));
                }
            )
            .Named("open");
        AddChild(Kit.Window("box_gear", "inventory_open_all", Close, _boxes, _all, _open));
    }

    public void Show()
    {
        // The always listed type passes on IsShown alone, even with none held; OpenAll skips kinds
        // whose batch is 0.
        _boxes.SetItems(
            Static_Box
                .GetBoxInfoList()
                .Where(box =>
                    box.IsShown && (box.Box_type == AlwaysListed || (!box.IsSelectBox && BoxOpener.BatchOf(box) > 0))
                )
        );
        _all.SetSilently(false);
        ChooseAll(false);
        Open();
    }

    void ShowBox(InventoryItem cell, BoxRow box)
    {
        cell.ShowBox(box);
        // Both marks stand for a ticked box here.
        cell.IsSelected = cell.IsEquipped = _chosen.Contains(box);
        cell.SetClick(() => Flip(box));
    }

    void Flip(BoxRow box)
    {
        if (!_chosen.Remove(box))
            _chosen.Add(box);
        // Unticked silently, because ChooseAll(false) would wipe the choice just made.
        _all.SetSilently(false);
        ShowChoice();
    }

    void ChooseAll(bool all)
    {
        _chosen.Clear();
        _chosen.UnionWith(all ? _boxes.Items : []);
        ShowChoice();
    }

    void ShowChoice()
    {
        _boxes.Rebind();
        _open.Interactable = _chosen.Count > 0;
    }
}
