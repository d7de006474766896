/*
 * Draws a player's pets from the state that Static_Pet keeps and sends equip and lock requests for
 * them. The handlers of the tab, preset and filter bars each set their own state and then run
 * Redraw, which reads the holdings afresh and fills the grid, the places, the merge area and the
 * dots. Equip and lock requests change local state only in an accepted reply, which then redraws
 * too. Two costly follow-ups wait for OnClosed: rebuilding the pet field if a place changed, and
 * summing the pets' stats.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Pets;

/// <summary>
/// The pet page: every pet, the three places of a preset that take pets into battle, the merge tab, where sets of
/// three spare copies of one grade become pets of the next, and the drone tab.
/// </summary>
public sealed partial class PetUI() : Page<PetUI>(MainPage.Pet, "pets")
{
    const int Columns = 5;
    const int ListTab = 0;
    const int MergeTab = 1;
    const int DroneTab = 2;

    /// <summary>
    /// Place n uses entry n - 1, so there must be an entry for each of the PetPreset.Slots places,
    /// in place order.
    /// </summary>
    static readonly UnlockContentType[] SlotContents =
    [
        UnlockContentType.pet_equip_1,
        UnlockContentType.pet_equip_2,
        UnlockContentType.pet_equip_3,
    ];

    /// <summary>
    /// The position is the filter's value: 0 keeps every pet, and 1 to 3 are compared with a row's
    /// type. A further key also needs a further segment in Build.
    /// </summary>
    static readonly string[] FilterKeys = ["pet_filter_all", "pet_info_attack", "pet_info_hit", "pet_info_defense"];

    readonly AmountPill _power = Kit.Amount("ui_power").Named("power");
    readonly PetCell[] _slots = [.. Enumerable.Range(1, PetPreset.Slots).Select(_ => new PetCell(CellForm.Card))];
    /// <summary>
    /// Empty until Build fills it while laying out the places; Redraw relies on that.
    /// </summary>
    readonly PlateButton[] _unequip = new PlateButton[PetPreset.Slots];
    readonly DronUI _drones = new();
    TabBar _tabs = null!;
    TabBar _presets = null!;
    TabBar _filters = null!;
    Widget _loadout = null!;
    Widget _listButtons = null!;
    ListView<string, PetCell> _grid = null!;
    int _filter;
    /// <summary>
    /// Set by an accepted equip or unequip and cleared on opening, so that several changes during
    /// one visit cost a single rebuild of the pet field.
    /// </summary>
    bool _isEquipChanged;

    public PetInfoPopup Info { get; private set; } = null!;

    public PetUpgradePopup Upgrade { get; } = new();

    public DronUI Drones => _drones;

    public OptionDisplay Options { get; } = new();

    /// <summary>The preset whose places the page shows and fills.</summary>
    public int Preset { get; private set; } = 1;

    public int Tab => _tabs.Index;

    /// <summary>The pets of the list shown, in its order.</summary>
    public IReadOnlyList<string> Listed => _grid.Items;

    /// <summary>Whether the bottom bar's tab shows its dot: a free place to fill, or a pet that can rise.</summary>
    public static bool IsRedDot()
    {
        // Looks at the preset the player is using, not the one on show, so it works without the
        // page. A pet's preset array is indexed by preset number and holds its place there, with 0
        // for none. A free, unlocked place counts only if some owned pet is not yet in that
        // preset.
        var pets = Static_Pet.GetPlayerHoldPetList();
        if (!pets.Any(pet => pet.IsOwned))
            return false;
        int preset = Player.GetPresetSlot();
        bool freePlace = Enumerable
            .Range(1, PetPreset.Slots)
            .Any(slot => Static_Pet.GetPetAt(preset, slot) is null && !ContentUnlock.IsLocked(SlotContents[slot - 1]));
        bool unplaced = pets.Any(pet => pet.IsOwned && pet.preset[preset] == 0);
        return (freePlace && unplaced) || pets.Any(pet => Static_Pet.CanLevelUp(pet.petID));
    }

    /// <summary>The first free place of the preset on show, or 0; a locked first free place also gives 0.</summary>
    public int FreePlace()
    {
        // With place 1 filled and place 2 empty, the answer is 2 if place 2 is unlocked and 0 if
        // it is locked; place 3 is not looked at in either case.
        for (int slot = 1; slot <= PetPreset.Slots; slot++)
            if (Static_Pet.GetPetAt(Preset, slot) is null)
                return ContentUnlock.IsLocked(SlotContents[slot - 1]) ? 0 : slot;
        return 0;
    }

    protected override Frame Build()
    {
        // Must come before the loop, which adds this popup to the page and subscribes to it along
        // with the others.
        Info = new(this);
        foreach (var display in (IEnumerable<InventoryDisplay>)[Info, Upgrade, Options, .. Options.Companions, Setting])
            Node.AddChild(display).Changed += OnHoldingsChanged;

        _tabs = Kit.Tabs().Tab("pet_tab_list").Tab("pet_tab_merge").Tab("position_tab_dron").OnSelect(ShowTab);
        // The unlock is asked about only for the drone tab; the other tabs pass at once.
        _tabs.Allows = tab => tab != DroneTab || ContentUnlock.Admits(UnlockContentType.dron);
        _presets = Kit.Segments(ShowPreset, "1", "2", "3").Named("presets");
        var places = Kit.Row([
            .. _slots.Select(
                (cell, index) =>
                {
                    int slot = index + 1;
                    // The cell's id is read at the tap, so the handler set here stays right when
                    // Redraw puts another pet in the place.
                    cell.Named($"{slot}").SetClick(() => OpenInfo(cell.Id));
                    _unequip[index] = Kit.Button("pet_unequip", () => Unequip(slot)).Small().Named("unequip");
                    return Kit.Column(Theme.SmallGap, cell, _unequip[index]).Named($"place{slot}").Grow();
                }
            ),
        ]);
        _loadout = Kit.Card(Kit.Row(Kit.Text("pet_preset"), _presets.Grow()), places.Named("places")).Named("loadout");
        _filters = Kit.Segments(Filter, "", "", "", "").Named("filters");
        foreach (var (index, key) in FilterKeys.Index())
            _filters[index].Label.SetKey(key);
        _grid = Kit.CellGrid<string, PetCell>(Columns, Theme.CellHeight, () => new(CellForm.Card), ShowCell)
            .Named("grid")
            .Grow();
        var summon = Kit.GoldButton("pet_summon", OpenSummon).Small().Grow().Named("summon");
        return Kit.Page(
                "tab_pet",
                "pet",
                Close,
                _tabs,
                _loadout,
                BuildMerge(),
                _filters,
                _grid,
                _listButtons = Kit.Row(summon).Named("list-buttons"),
                _drones
            )
            .WithHeader(_power);
    }

    protected override void Register()
    {
        var entry = new HudEntry("pets", "tab_pet", "pet", Toggle)
        {
            Content = UnlockContentType.pet,
            HasNews = () => IsRedDot() || DronUI.IsRedDot(),
        };
        MainBottomUI.Instance.AddTab(MainPage.Pet, entry);
        UIManager.Instance.Route(UIType.Pet, entry.Enter);
        ContentUnlock.Watch(this, UnlockContentType.dron, locked => _tabs[DroneTab].IsLocked = locked);
        // Raised, among others, when a pet's count of spare copies is set. The handler updates the
        // page's own dots and passes the news on through the general red dot event.
        Listen(
            GameEvent.RefreshPetRedDot,
            () =>
            {
                ShowTabDots();
                Events.Raise(GameEvent.RefreshRedDot);
            }
        );
        Listen(
            GameEvent.RefreshDronUI,
            () =>
            {
                _drones.Refresh();
                ShowTabDots();
            }
        );
        Listen(GameEvent.CharacterTabInfoRefresh, () => _power.Set(MainTopUI.Instance.Duel));
    }

    protected override void OnOpened(MainPage asked)
    {
        Info.Close();
        Upgrade.Close();
        Options.Close();
        _isEquipChanged = false;
        _power.Set(MainTopUI.Instance.Duel);
        // Presets count from 1 and the bar's segments from 0; ShowPreset adds the 1 back.
        _presets.Select(Player.GetPresetSlot() - 1);
        _tabs.Select(ListTab);
    }

    protected override void OnClosed()
    {
        StopAutoMerge();
        // Runs after the visit's last change, so the field is built once from the final places,
        // and not at all if none changed.
        if (_isEquipChanged)
            PetField.Instance.Rebuild();
        Accumulate.SetPetTotalStat();
    }

    /// <summary>Redraws the list, the places and the merge sets after any change.</summary>
    public void Redraw()
    {
        // Owned pets come first, then lower grades before higher ones; ties keep the table's
        // order, since the sort is stable. An owned grade 3 pet therefore stands before a grade 1
        // pet that is not owned.
        var order = Static_Pet
            .GetList()
            .Where(row => _filter == 0 || row.type == _filter)
            .OrderByDescending(row => Static_Pet.GetActive(row.petID))
            .ThenBy(row => row.grade)
            .Select(row => row.petID);
        _grid.SetItems(order);
        for (int slot = 1; slot <= PetPreset.Slots; slot++)
        {
            var (cell, unequip) = (_slots[slot - 1], _unequip[slot - 1]);
            if (Static_Pet.GetPetAt(Preset, slot) is { } id)
                cell.ShowPet(id);
            else
                cell.ShowEmpty();
            cell.IsLocked = ContentUnlock.IsLocked(SlotContents[slot - 1]);
            // An empty slot has nothing to leave: its button keeps its room but is not drawn.
            unequip.Visible = cell.Id.Length > 0;
        }
        DrawMerge();
        // An open info popup shows the same holdings, so it is drawn again with them.
        if (Info.Active)
            Info.Draw();
        ShowTabDots();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    void ShowTabDots() => (_tabs[ListTab].Dot.Active, _tabs[DroneTab].Dot.Active) = (IsRedDot(), DronUI.IsRedDot());

    void ShowTab(int tab)
    {
        // Merging in progress and the sets chosen so far belong to one visit to the merge tab, so
        // they are dropped on any change of tab, before anything is redrawn.
        StopAutoMerge();
        _sets.Clear();
        _loadout.Active = tab == ListTab;
        _mergeArea.Active = tab == MergeTab;
        (_filters.Active, _grid.Active, _listButtons.Active) = (tab != DroneTab, tab != DroneTab, tab != DroneTab);
        _drones.Active = tab == DroneTab;
        if (tab == DroneTab)
            _drones.SetData();
        // The field and the bar go back to "all" together, and before Redraw, which filters by the
        // field.
        _filters.Highlight(_filter = 0);
        Redraw();
        _grid.ScrollToItem(0);
    }

    void ShowPreset(int index)
    {
        Preset = index + 1;
        Redraw();
    }

    void Filter(int type)
    {
        _filter = type;
        Redraw();
        _grid.ScrollToItem(0);
    }

    void ShowCell(PetCell cell, string petId)
    {
        // The list and merge tabs share one grid, so each branch must set both the look and the
        // click, or a cell would keep those of the other tab. Tab is the bar's index, which must
        // already be the new one when ShowTab redraws.
        if (Tab == MergeTab)
        {
            cell.ShowMaterial(petId, _sets.FreeCopiesOf(petId), SetLock);
            cell.SetClick(() => Choose(petId));
        }
        else
        {
            cell.ShowPet(petId, Preset);
            cell.SetClick(() => OpenInfo(petId));
        }
    }

    void OpenInfo(string petId)
    {
        // The cell of an empty place calls this too, with an id of no length, and nothing opens.
        if (petId.Length > 0)
            Info.Show(petId);
    }

    static void OpenSummon()
    {
        if (ContentUnlock.Admits(UnlockContentType.summon_pet))
            UIManager.Instance.ViewUI(UIType.Summon_Pet);
    }

    /// <summary>Puts a pet into the first free place of the preset on show.</summary>
    public void Equip(string petId)
    {
        // The refusals are tested in order, each with its own message: not owned, already in this
        // preset, no place to put it. With places 1 and 3 filled and place 2 unlocked, the request
        // asks for place 2.
        if (!Static_Pet.GetActive(petId))
            ToastManager.ShowKey("pet_upgrade_note3");
        else if (Static_Pet.GetPlayerHoldPetInfo_Preset(petId)[Preset] > 0)
            ToastManager.ShowKey("pet_info_btn_equip_note");
        else if (FreePlace() is > 0 and var slot)
            SendEquip(petId, Preset, slot, mode: 1);
        else
            ToastManager.ShowKey("pet_info_btn_equip_note2");
    }

    void Unequip(int slot)
    {
        if (Static_Pet.GetPetAt(Preset, slot) is { } id)
            SendEquip(id, Preset, slot, mode: 0);
    }

    // The request's own values decide what the answer changes, and any refusal changes nothing.
    void SendEquip(string petId, int preset, int slot, int mode) =>
        NetworkManager.EquipPet(
            petId,
            preset,
            slot,
            mode,
            reply =>
            {
                if (!reply.IsAccepted)
                    return;
                // Taking a pet out is stored as place 0, which is what the free place and red dot
                // tests look for.
                Static_Pet.SetPlayerHoldPetInfo_Preset(petId, preset, mode == 1 ? slot : 0);
                // Only equipping closes the popup; after an unequip it stays open and Redraw
                // refreshes it.
                if (mode == 1)
                    Info.Close();
                _isEquipChanged = true;
                // If the reply comes after the page closed, OnClosed has already run and will not
                // see the flag, so the field is rebuilt here.
                if (!IsOpen)
                    PetField.Instance.Rebuild();
                Redraw();
                Events.Raise(GameEvent.GuideQuestRefresh);
            }
        );

    /// <summary>
    /// The request asks for the opposite of the present lock: 0 becomes 1 and 1 becomes 0. What is
    /// stored is the mode in the answer, not the one asked for, and the chosen sets are dropped
    /// because they were picked under the old lock.
    /// </summary>
    void SetLock(string petId) =>
        NetworkManager.PetLock(
            petId,
            1 - Static_Pet.GetLock(petId),
            reply =>
            {
                if (!reply.IsAccepted)
                    return;
                Static_Pet.SetLock(petId, reply.Answer.Mode);
                _sets.Clear();
                Redraw();
            }
        );

    /// <summary>The stats are summed when the page closes; a reply that comes after that must see to it itself.</summary>
    void OnHoldingsChanged()
    {
        if (!IsOpen)
            Accumulate.SetPetTotalStat();
        // Runs even while the page is closed, since Redraw also raises the event that refreshes
        // the red dots outside it.
        Redraw();
    }
}
