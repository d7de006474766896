/*
 * Prepares the opening of one kind of box and leaves the requests to BoxOpener. Show loads the
 * box, its candidates and the count range, while Choose and the picker's callback keep the open
 * button in step with what is still missing. OpenBoxes then sends either one batch with the chosen
 * reward or, with the checkbox on, batch after batch. Show must run first, because the other
 * methods read the box it stores.
 */
namespace Duskward.Client.Equipment;

/// <summary>Asks how many of a box to open and, for a select box, what to take from it.</summary>
public sealed class BoxDisplay : InventoryDisplay
{
    const int CandidateColumns = 5;

    readonly BoxOpener _opener;
    readonly InventoryItem _cell = new InventoryItem(CellForm.Showcase).Aligned(Anchor.Top);
    readonly Label _name = Kit.Value(Styles.ItemName).Centered().Named("name");
    readonly ListView<RewardRow, CommonItemSlot> _candidates;
    readonly CountPicker _count;
    readonly Checkbox _automatic;
    readonly PlateButton _open;
    BoxRow _box = null!;
    string? _chosen;

    public BoxDisplay(BoxOpener opener)
        : base("box")
    {
        _opener = opener;
        _count = new(ShowReadiness);
        _candidates = Kit.CellGrid<RewardRow, CommonItemSlot>(
                CandidateColumns,
                Theme.TileSize,
                () => new CommonItemSlot().Wide(null),
                ShowCandidate
            )
            .Grow(0)
            .Tall(Theme.TileSize * 2.4f);
        _automatic = Kit.Checkbox("inventory_open_automatic", OnAutomaticChanged).Named("automatic");
        _open = Kit.GoldButton("inventory_open", OpenBoxes).Named("open");
        _cell.OnClick(() => ToastManager.SetSelect(Define.ItemType.box, _box.BoxID));
        AddChild(
            Kit.Window(
                "box_gear",
                "inventory_open",
                Close,
                Kit.Card(_cell, _name),
                _candidates,
                _count,
                _automatic,
                _open
            )
        );
    }

    public void Show(BoxRow box)
    {
        int most = BoxOpener.BatchOf(box);
        // With none held there is nothing to count, so the display stays shut and keeps its former
        // box.
        if (most == 0)
            return;
        (_box, _chosen) = (box, null);
        _cell.ShowBox(box);
        _name.SetKey(box.Box_Language);
        (_candidates.Active, _automatic.Active) = (box.IsSelectBox, !box.IsSelectBox);
        _candidates.SetItems(box.IsSelectBox ? Static_Reward.GetRewardList(box.reward_group_01) : []);
        _automatic.SetSilently(false);
        // Holding 8 with a larger batch limit, an ordinary box starts at 8 and a select box at 1.
        // The box and the choice are set above because the picker's callback reads them.
        _count.Reset(most, box.IsSelectBox ? 1 : most);
        Open();
    }

    void ShowCandidate(CommonItemSlot slot, RewardRow row) =>
        slot.UpdateData(
            CommonItemData.Of(row) with
            {
                Use = Define.CommonSlotType.ToastSelectItem,
                IsChecked = row.rewardID == _chosen,
                Clicked = _ => Choose(row),
            }
        );

    void Choose(RewardRow row)
    {
        // Set before the rebind, since ShowCandidate compares each row with it to place the check
        // mark.
        _chosen = row.rewardID;
        _candidates.Rebind();
        ShowReadiness();
    }

    void OnAutomaticChanged(bool on)
    {
        // Ticking moves the count to the full batch; unticking leaves it there.
        if (on)
            _count.Reset(BoxOpener.BatchOf(_box), BoxOpener.BatchOf(_box));
    }

    void ShowReadiness() => _open.Interactable = _count.Count > 0 && (!_box.IsSelectBox || _chosen is not null);

    void OpenBoxes()
    {
        Close();
        // OpenAll sends no chosen reward, so a select box must not take this path: Show hides the
        // checkbox for it and turns it off.
        if (_automatic.IsOn)
            _opener.OpenAll([_box]);
        else
            _opener.Open(_box, _count.Count, _chosen);
    }
}
