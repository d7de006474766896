/*
 * Builds the inventory page, registers its routes and events, and keeps the kind and preset that
 * its parts draw from. Build creates the windows and joins their Changed events to
 * OnHoldingsChanged, so a change made in a window redraws the page and refreshes the red dots.
 * OnOpened picks the preset and the first tab; OnClosed closes the windows and sums the stats.
 * Replies may still arrive after closing, so the handlers check IsOpen where it matters.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>The inventory page: what a preset wears, every piece and box by kind, and the windows that work on them.</summary>
public sealed partial class InventoryManager() : Page<InventoryManager>(MainPage.Inventory, "inventory")
{
    const int Columns = 5;
    const float TopHeight = 326;

    readonly AmountPill _power = Kit.Amount("ui_power").Named("power");
    readonly List<TabBar> _subTabs = [];
    LoadoutCard _loadout = null!;
    SelectionCard _selection = null!;
    TabBar _tabs = null!;
    ListView<string, InventoryItem> _grid = null!;
    PlateButton _mergeAll = null!,
        _useAll = null!,
        _quickEquip = null!;
    Outfitter _outfitter = null!;
    InventoryItemType _kind = InventoryItemType.Weapon;
    /// <summary>
    /// Presets count from 1. OnOpened replaces this with the player's current preset at each
    /// opening.
    /// </summary>
    int _preset = 1;

    public MergeDisplay Merge { get; } = new();

    public ItemUpgradeUI Upgrade { get; } = new();

    public OptionDisplay Options { get; } = new();

    public BoxDisplay Box { get; private set; } = null!;

    public BoxUseAllDisplay UseAll { get; private set; } = null!;

    /// <summary>
    /// Box and UseAll are null until Build has assigned them, so this must not be enumerated
    /// earlier. The companions of Options are included so that they too are attached, listened to
    /// and closed.
    /// </summary>
    IEnumerable<InventoryDisplay> Displays => [Merge, Upgrade, Options, .. Options.Companions, Box, UseAll];

    /// <summary>The kind of item listed now.</summary>
    public InventoryItemType Shelf => _kind;

    /// <summary>The cell of an item, while it is in view.</summary>
    public Widget? GetRectItemSlot(string id) =>
        _grid.Items.ToList().IndexOf(id) is >= 0 and var index && _grid.ViewOf(index) is { IsShown: true } cell
            ? cell
            : null;

    /// <summary>Equips the piece in the preset on show, or takes it off.</summary>
    public void Equip(ItemRow item) => _outfitter.Toggle(item, _preset);

    protected override Frame Build()
    {
        // The two box windows share one opener, which needs the page's node, so they are made here
        // and before Displays is read.
        var opener = Node.Add<BoxOpener>();
        (Box, UseAll, _outfitter) = (new(opener), new(opener), new(OnOutfitChanged));
        foreach (var display in Displays)
            Node.AddChild(display).Changed += OnHoldingsChanged;

        _loadout = new LoadoutCard(ShowPreset, ShowWorn).Named("loadout");
        _selection = new SelectionCard(this).Named("selected");
        // However the card leaves the popup stack, the page has to drop the cell's mark and bring
        // the loadout back.
        _selection.Add(new SelectionHooks(this));
        // A main tab opens on its first kind, so tab 1 opens on Earring.
        _tabs = Kit.Tabs().OnSelect(tab => ViewTab(InventoryShelves.Tabs[tab][0]));
        foreach (var (tab, kinds) in InventoryShelves.Tabs.Index())
        {
            _tabs.Tab($"inventory_tab_{tab}");
            var subTabs = new TabBar(Styles.Level.Colored(Theme.Cream), 50)
                .Named("parts")
                .OnSelect(index => ViewTab(kinds[index]));
            foreach (var kind in kinds)
                subTabs.Tab($"inventory_part_{kind}");
            // Added in the order of InventoryShelves.Tabs, because RedrawTabs finds each bar by
            // its tab's index.
            _subTabs.Add(subTabs);
        }
        _grid = Kit.CellGrid<string, InventoryItem>(Columns, Theme.CellHeight, () => new(CellForm.Card), ShowCell);
        _quickEquip = Kit.Button("inventory_quick_equip", () => _outfitter.QuickEquip(_preset))
            .Small()
            .Grow()
            .Named("quick-equip");
        _mergeAll = Kit.Button("inventory_merge_all", MergeAll, ButtonKind.Green).Small().Grow().Named("merge-all");
        _useAll = Kit.GoldButton("inventory_open_all", UseAll.Show).Small().Grow().Named("use-all");

        // The loadout and the selection card swap in the same place, and the minimum height keeps
        // the list below from moving when a shorter one is shown.
        var top = Kit.Stack(_loadout, _selection);
        top.MinSize = new(0, TopHeight);
        var shelves = Kit.Column([
            top,
            Kit.Column(Theme.SmallGap, [_tabs, .. _subTabs]),
            _grid,
            Kit.Row(_quickEquip, _mergeAll, _useAll),
        ]);
        return Kit.Page("tab_inventory", "inventory_title", Close, shelves.Grow()).WithHeader(_power);
    }

    protected override void Register()
    {
        MainBottomUI.Instance.AddTab(
            MainPage.Inventory,
            new("inventory", "tab_inventory", "inventory_title", Toggle) { HasNews = InventoryNews.Any }
        );
        var routes = UIManager.Instance;
        routes.Route(UIType.Inventory, () => OpenAt(InventoryItemType.Weapon));
        routes.Route(UIType.Inventory_Equip_Armor, () => OpenAt(InventoryItemType.Armor));
        routes.Route(UIType.Inventory_Costume, () => OpenAt(InventoryItemType.CArmor));
        routes.Route(UIType.Inventory_Supplies, () => OpenAt(InventoryItemType.Box));
        routes.Route(
            UIType.Inventory_Equip,
            (subTab, ended) =>
            {
                // The sub tab comes as text: "2" opens Shield, and text that is not a number opens
                // Weapon. A number has to be from 0 to 4, the kinds of the first tab.
                OpenAt(InventoryShelves.Tabs[0][int.TryParse(subTab, out int index) ? index : 0]);
                ended?.Invoke();
            }
        );

        Listen(GameEvent.InvenTabRedDot, Redraw);
        // Boxes come from the battle too, while the page stands open on them.
        Listen(
            GameEvent.RefreshRewardSelectBox,
            () =>
            {
                if (_kind == InventoryItemType.Box)
                    Redraw();
            }
        );
        Listen(GameEvent.CharacterTabInfoRefresh, () => _power.Set(MainTopUI.Instance.Duel));
        Listen(GameEvent.RefreshAppearance, OnAppearanceChanged);
    }

    protected override void OnOpened(MainPage asked)
    {
        // Read before ViewTab, which draws the loadout and the cells for this preset.
        _preset = Player.GetPresetSlot();
        _power.Set(MainTopUI.Instance.Duel);
        ViewTab(asked == MainPage.InventorySupplies ? InventoryItemType.Box : InventoryItemType.Weapon);
    }

    protected override void OnClosed()
    {
        // Closing the upgrade window in the middle of a hold sends the counted levels. That reply
        // comes after the sum below, and OnHoldingsChanged then sums again.
        CloseAddDisplay();
        Accumulate.SetInventoryTotalStat();
    }

    void OpenAt(InventoryItemType kind)
    {
        // Toggle would close a page that is already open. ViewTab follows it so that the kind
        // asked for replaces the tab that OnOpened chose.
        if (!IsOpen)
            Toggle();
        ViewTab(kind);
    }

    void MergeAll()
    {
        CloseAddDisplay();
        Merge.MergeAll(_kind);
    }

    void OnOutfitChanged()
    {
        Deselect();
        OnHoldingsChanged();
    }

    /// <summary>The stats are summed when the page closes; a reply that comes after that must see to it itself.</summary>
    void OnHoldingsChanged()
    {
        if (!IsOpen)
            Accumulate.SetInventoryTotalStat();
        // Does nothing while the page is closed, but the red dots outside it still need the event
        // below.
        Redraw();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    void OnAppearanceChanged()
    {
        Accumulate.SetSkin();
        // The footer of a worn costume is decided by comparing it with the current appearance, so
        // the cells must be drawn again.
        Redraw();
    }

    sealed class SelectionHooks(InventoryManager page) : Component, IPopupHooks
    {
        public void OnRemoved() => page.Redraw();
    }
}
