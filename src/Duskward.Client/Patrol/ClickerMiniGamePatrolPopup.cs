/*
 * Lists the player's pets of one patrol type in a grid and asks about the tapped one in a card
 * beneath it. Open stores the type and fills the grid, a tapped cell leads to OpenAsk, and the
 * gold button then runs PopConfirm or PopCancel, whichever OpenAsk gave it. Both send a slot
 * request and hand an accepted answer to Apply, which stores it and raises Changed. The type and
 * the selected pet are kept in fields between these steps, so Open has to come first.
 */
using static Duskward.Client.Patrol.ClickerMiniGameHelper;

namespace Duskward.Client.Patrol;

/// <summary>
/// The owned pets of one patrol type. Tapping one asks whether to send it on patrol, or, for the one already there,
/// whether to call it home; the slot changes only once the server agrees.
/// </summary>
public sealed class ClickerMiniGamePatrolPopup : ClickerPopup
{
    const int Columns = 4;

    readonly Frame _frame;
    readonly ListView<string, ItemCell> _list;
    readonly Widget _confirm;
    readonly ItemCell _chosen = new ItemCell(CellForm.Card).WithoutBar().Named("chosen");
    readonly Label _question = Kit.Value().Centered().Wrapped().Named("question");
    readonly Label _empty = Kit.Text("patrol_no_pet", Styles.Note).Centered().Named("empty");
    /// <summary>
    /// Built without a handler, because OpenAsk sets one for each question.
    /// </summary>
    readonly PlateButton _yes;
    PATROL_TYPE _listType;
    string _selected = "";

    public ClickerMiniGamePatrolPopup()
        : base("clicker-patrol")
    {
        _list = Kit.CellGrid<string, ItemCell>(
                Columns,
                Theme.CellHeight,
                () => new ItemCell(CellForm.Card).WithoutBar(),
                ShowPet
            )
            .Named("pets");
        _yes = Kit.GoldButton("patrol_confirm", null).Named("yes");
        _confirm = Kit.Column(
                _chosen.Aligned(Anchor.Center),
                _question,
                Kit.Even(Kit.Button("patrol_cancel", PopClose, ButtonKind.Dark).Named("no"), _yes)
            )
            .Padded(Theme.Padding)
            .Skinned(Skins.Card)
            .Named("confirm");
        _frame = AddChild(
            Kit.Window(
                null,
                "patrol_pet_title",
                Close,
                Kit.Note("patrol_pet_note").Named("note"),
                Kit.Stack(_list, _empty).Grow(0).Tall(520),
                _confirm
            )
        );
    }

    /// <summary>A slot's pet changed: the type, and the pet or "0".</summary>
    public event Action<PATROL_TYPE, string>? Changed;

    public void Open(PATROL_TYPE type)
    {
        // Set before Redraw, which filters the pets by it and marks the cell of the pet in that
        // slot.
        _listType = type;
        // Close leaves the card as it was, so a question from the last visit is hidden here.
        _confirm.Active = false;
        Redraw();
        Present(_frame);
        IsActivePatrolPopup = true;
    }

    public override void Close()
    {
        base.Close();
        IsActivePatrolPopup = IsActivePatrolConfirmPopup = false;
    }

    void Redraw()
    {
        List<string> pets =
        [
            .. Static_Pet
                .GetPlayerHoldPetList()
                .Where(pet => pet.IsOwned && Static_Pet.GetType(pet.petID) == (int)_listType)
                .Select(pet => pet.petID),
        ];
        _list.SetItems(pets);
        _empty.Active = pets.Count == 0;
    }

    void ShowPet(ItemCell cell, string pet)
    {
        Draw(cell, pet);
        // Needs both a filled slot and a matching id, so at most the pet now on patrol is marked.
        cell.IsEquipped = IsEquipPatrol(_listType) && GetPatrolSlot(_listType) == pet;
        cell.SetClick(() => OpenAsk(pet));
    }

    static void Draw(ItemCell cell, string pet)
    {
        cell.Show(Goods.Icon(Define.ItemType.pet, pet), Static_Pet.GetGrade(pet));
        cell.ShowLevel(Static_Pet.GetPlayerHoldPetInfo_Upgrade(pet));
        cell.ShowTierTag(Static_Pet.GetGrade(pet));
    }

    /// <summary>
    /// With pet A in the slot, tapping A asks whether to call it home, while tapping B asks whether
    /// to send B.
    /// </summary>
    void OpenAsk(string pet)
    {
        _selected = pet;
        bool releasing = GetPatrolSlot(_listType) == pet;
        Draw(_chosen, pet);
        _question.SetKey(releasing ? "patrol_cancel_pop_desc" : "patrol_confirm_pop_desc");
        _yes.SetClick(releasing ? PopCancel : PopConfirm);
        _confirm.Active = true;
        // Raised only for sending a pet; PopClose and Close lower it again.
        if (!releasing)
            IsActivePatrolConfirmPopup = true;
    }

    void PopClose()
    {
        _confirm.Active = false;
        IsActivePatrolConfirmPopup = false;
    }

    void PopConfirm() =>
        NetworkManager.ReqSetPatrolSlot(
            (int)_listType,
            _selected,
            Reply.IfAccepted<PatrolPet>(placed =>
            {
                Apply(placed);
                Close();
            })
        );

    /// <summary>
    /// The empty id asks the server to free the slot. The popup stays open afterwards, so the grid
    /// is redrawn to move the mark off the released pet.
    /// </summary>
    void PopCancel() =>
        NetworkManager.ReqSetPatrolSlot(
            (int)_listType,
            "",
            Reply.IfAccepted<PatrolPet>(placed =>
            {
                Apply(placed);
                PopClose();
                Redraw();
            })
        );

    void Apply(PatrolPet placed)
    {
        // A slot that the answer does not name is left alone.
        if (!Enum.IsDefined((PATROL_TYPE)placed.SlotIndex))
            return;
        var type = (PATROL_TYPE)placed.SlotIndex;
        string pet = placed.PetId;
        SetPatrolSlot(type, pet);
        // Raised after the slot is stored, with the value read back from it, so listeners get what
        // the slot now reports and not the raw answer.
        Changed?.Invoke(type, GetPatrolSlot(type));
        RefreshGuide(Define.MissionType.mission_tab_pet_equip);
    }
}
