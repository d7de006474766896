/*
 * Decides which kind is listed and which entry is selected, and redraws the page to match. ViewTab
 * changes the kind, and Redraw then refills the grid, the loadout, the buttons and the red dots
 * from InventoryShelves and InventoryNews. A click on a cell goes to Select, which puts the
 * selection card on the popup stack; while the card is active it takes the loadout's place. When
 * the card leaves the stack, SelectionHooks calls Redraw again.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

// The tabs, the list and the selection.
public sealed partial class InventoryManager
{
    public void ViewTab(InventoryItemType kind)
    {
        // Set before the windows close, because closing the selection card redraws the page by
        // this field.
        _kind = kind;
        CloseAddDisplay();
        Redraw();
        _grid.ScrollTo(0);

        // The quests that ask for a piece to be equipped bring the best one into view.
        var quest = GuideQuest.GetGuideQuestType();
        if (
            (kind, quest)
            is
                (InventoryItemType.Weapon, MissionType.mission_Item_Equip)
                or
                (InventoryItemType.Armor, MissionType.mission_Item_ArmorEquip)
        )
            MoveScroll(Static_Item.GetGreatestItem((int)kind));
    }

    public void MoveScroll(string id)
    {
        // An id that is not listed, such as an empty one or a tier still kept secret, gives -1 and
        // leaves the list where it is.
        if (_grid.Items.ToList().IndexOf(id) is >= 0 and var index)
            _grid.ScrollToItem(index);
    }

    public void CloseAddDisplay()
    {
        foreach (var display in Displays)
            display.Close();
        Deselect();
    }

    void Deselect() => PopupManager.RemovePopup(_selection);

    void ShowPreset(int preset)
    {
        _preset = preset;
        ViewTab(_kind);
    }

    void ShowWorn(InventoryItemType part)
    {
        ViewTab(part);
        if (InventoryShelves.Worn(part, _preset) is not { } item)
            return;
        // ViewTab has already closed the selection, so this opens the card even if the same piece
        // was selected before.
        Select(item.itemID);
        MoveScroll(item.itemID);
    }

    void Select(string id)
    {
        if (_selection.Active && _selection.Id == id)
        {
            Deselect();
            return;
        }
        // The mark is cleared before the event below redraws the page, so a costume's dot goes out
        // at once.
        if (_kind != InventoryItemType.Box)
            Static_Item.SetNewItem(id, false);
        PopupManager.AddPopup(_selection);
        ShowSelection(id);
        Events.Raise(GameEvent.InvenTabRedDot, GameEvent.RefreshRedDot);
    }

    void ShowSelection(string id)
    {
        if (_kind == InventoryItemType.Box)
            _selection.Show(Static_Box.GetBoxData(id));
        else
            _selection.Show(Static_Item.GetItemInfo(id), _preset);
    }

    void Redraw()
    {
        if (!IsOpen)
            return;
        bool isBoxes = _kind == InventoryItemType.Box;
        bool isCostume = _kind is InventoryItemType.CArmor or InventoryItemType.CWeapon;
        List<string> ids = isBoxes
            ? [.. InventoryShelves.Boxes().Select(box => box.BoxID)]
            : [.. InventoryShelves.Items(_kind).Select(item => item.itemID)];
        // A box whose last one was opened is no longer in ids, so its card closes; an entry still
        // listed is shown again with its new numbers.
        if (_selection.Active && ids.Contains(_selection.Id))
            ShowSelection(_selection.Id);
        else
            Deselect();

        _grid.SetItems(ids);
        _loadout.Visible = !_selection.Active;
        _loadout.Show(_preset);
        (_quickEquip.Active, _mergeAll.Active, _useAll.Active) = (!isCostume, !isCostume && !isBoxes, isBoxes);
        RedrawTabs();
    }

    void RedrawTabs()
    {
        // Ring, for example, gives main tab 1 and sub tab 1.
        var (shown, subTab) = InventoryShelves.GetTabIndex(_kind);
        _tabs.Highlight(shown);
        _subTabs[shown].Highlight(subTab);
        foreach (var (tab, kinds) in InventoryShelves.Tabs.Index())
        {
            // A tab with a single kind, such as the boxes, shows no sub tabs.
            _subTabs[tab].Active = tab == shown && kinds.Length > 1;
            _tabs[tab].Dot.Active = kinds.Any(InventoryNews.Has);
            foreach (var (index, kind) in kinds.Index())
                _subTabs[tab][index].Dot.Active = InventoryNews.Has(kind);
        }
    }

    void ShowCell(InventoryItem cell, string id)
    {
        if (GameState.Get<GameTables>().Boxes.Find(id) is { } box)
        {
            cell.ShowBox(box);
            cell.Dot.Active = true;
        }
        else
            cell.ShowItem(Static_Item.GetItemInfo(id), _preset);
        cell.IsSelected = _selection.Active && _selection.Id == id;
        cell.SetClick(() => Select(id));
    }
}
