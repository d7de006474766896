using static Duskward.Rules.Define;

namespace Duskward.Client.Collection;

/// <summary>
/// The collection book: entries that ask for items or pets, held or raised to a level. A complete entry is applied
/// once and grants its stat for good. Complete entries not yet applied come first, applied ones last.
/// </summary>
public sealed class EncyclopediaUI() : Page<EncyclopediaUI>(MainPage.Encyclopedia, "collection")
{
    const string Icon = "tab_codex";

    static readonly EncyclopediaType[] TabTypes =
    [
        EncyclopediaType.item,
        EncyclopediaType.pet,
        EncyclopediaType.get_item,
    ];

    readonly TabBar _tabs = Kit.Tabs();
    readonly Label _count = Kit.Value(Styles.Body).Named("count");
    readonly Label _percent = Kit.Value(Styles.Level).Named("percent");
    readonly Bar _bar = Kit.CountBar().Named("bar");
    readonly ItemUpgradeUI _itemUpgradeUI = new();
    readonly PetUpgradePopup _petUpgradeUI = new();
    readonly EncyclopediaTotals _totals = new();
    ListView<int, EncyclopediaSlot> _list = null!;
    bool _awaitsAnswer;

    /// <summary>A level-up from the book's popup has changed a stat that the popup's closing must recompute.</summary>
    public bool CheckUpgrade { get; private set; }

    /// <summary>The selected tab's kind; the held kinds share one tab. The book opens on it at first.</summary>
    public EncyclopediaType SelectTabType { get; private set; } = EncyclopediaType.get_item;

    public IReadOnlyList<int> Listed => _list.Items;

    /// <summary>An apply is under way.</summary>
    public bool IsBusy => _awaitsAnswer;

    /// <summary>Complete, and not yet applied.</summary>
    public static bool IsClaimable(int id) =>
        !Static_Encyclopedia.IsApply(id) && IsComplete(Static_Encyclopedia.GetInfo(id));

    public static bool IsRedDot() => Static_Encyclopedia.RedDotState();

    /// <summary>Whether an entry belongs to a tab; the held kinds all share the third.</summary>
    public static bool IsOnTab(EncyclopediaType entry, EncyclopediaType tab) =>
        entry == tab || (IsHeldKind(entry) && IsHeldKind(tab));

    static bool IsHeldKind(EncyclopediaType type) => type.ToString().Contains("get", StringComparison.Ordinal);

    static bool IsComplete(EncyclopediaRow row) => row.IsComplete(Static_Encyclopedia.Collector);

    /// <summary>Sends the applied list with this entry; one entry at a time.</summary>
    public void Apply(int id)
    {
        if (_awaitsAnswer || Static_Encyclopedia.IsApply(id) || !IsComplete(Static_Encyclopedia.GetInfo(id)))
            return;
        _awaitsAnswer = true;
        NetworkManager.ReqSetCollect(
            id,
            reply =>
            {
                _awaitsAnswer = false;
                if (!reply.IsAccepted)
                    return;
                Static_Encyclopedia.SetApplyList(reply.Answer.Collect);
                UpdateUI();
                ToastManager.ShowKey("encyclopedia_6");
                Events.Raise(GameEvent.RefreshPlayerCP, GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh);
            }
        );
    }

    /// <summary>A member's icon: a held item or an owned pet opens its level-up.</summary>
    public void SelectItem(EncyclopediaRow row, string member)
    {
        bool isItem = row.type is EncyclopediaType.item or EncyclopediaType.get_item;
        if (isItem ? !Static_Item.GetHold(member) : !Static_Pet.GetActive(member))
        {
            ToastManager.ShowKey("NotHold");
            return;
        }
        CheckUpgrade = false; // Only a first opening clears it; browsing inside the popup keeps it.
        if (isItem)
            _itemUpgradeUI.Show(Static_Item.GetItemInfo(member));
        else
            _petUpgradeUI.Show(member);
    }

    protected override Frame Build()
    {
        _list = Kit.List<int, EncyclopediaSlot>(
            EncyclopediaSlot.RowHeight,
            () => new(this),
            (slot, id) => slot.Show(id)
        );
        _tabs.Tab("encyclopedia_tab_item").Tab("encyclopedia_tab_pet").Tab("encyclopedia_tab_get");
        _tabs.OnSelect(tab =>
        {
            SelectTabType = TabTypes[tab];
            UpdateUI();
        });
        return Kit.Page(
            Icon,
            "encyclopedia_title",
            Close,
            Kit.Card(
                Kit.Row(Kit.Text("encyclopedia_progress").Grow(), _count, _percent),
                Kit.Row(
                    _bar.Grow(),
                    Kit.Button("encyclopedia_total", _totals.Open, ButtonKind.Dark).Small().Named("totals")
                )
            ),
            _tabs,
            _list
        );
    }

    protected override void Register()
    {
        var entry = new HudEntry("collection", Icon, "encyclopedia_title", Toggle)
        {
            Content = UnlockContentType.encyclopedia,
            HasNews = IsRedDot,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: false);
        Node.AddChild(_itemUpgradeUI);
        Node.AddChild(_totals);
        Node.AddChild(_petUpgradeUI);
        _itemUpgradeUI.Changed += OnLevelledUp;
        _itemUpgradeUI.Closed += () => OnUpgradeClosed(Accumulate.SetInventoryTotalStat);
        _petUpgradeUI.Changed += OnLevelledUp;
        _petUpgradeUI.Closed += () => OnUpgradeClosed(Accumulate.SetPetTotalStat);
        Listen(GameEvent.RefreshEncyclopediaTextUI, UpdateTextUI);
    }

    protected override void OnOpened(MainPage asked)
    {
        _itemUpgradeUI.Close();
        _petUpgradeUI.Close();
        _totals.Close();
        _tabs.Select(Array.IndexOf(TabTypes, IsHeldKind(SelectTabType) ? EncyclopediaType.get_item : SelectTabType));
        PrefsManager.SetEncyclopedia(0, 0);
    }

    /// <summary>Claimable entries first, then the incomplete ones, then the applied ones.</summary>
    public void UpdateUI()
    {
        var rows = Static_Encyclopedia.GetInfoList().Where(row => IsOnTab(row.type, SelectTabType)).ToList();
        _list.SetItems(
            rows.Where(row => IsComplete(row) && !Static_Encyclopedia.IsApply(row.encyclopediaId))
                .Concat(rows.Where(row => !IsComplete(row)))
                .Concat(rows.Where(row => IsComplete(row) && Static_Encyclopedia.IsApply(row.encyclopediaId)))
                .Select(row => row.encyclopediaId)
        );
        _list.ScrollToItem(0);
        foreach (var (tab, type) in TabTypes.Index())
            _tabs[tab].Dot.Active = Static_Encyclopedia
                .GetInfoList()
                .Any(row =>
                    IsOnTab(row.type, type) && IsComplete(row) && !Static_Encyclopedia.IsApply(row.encyclopediaId)
                );
        UpdateTextUI();
        _totals.Close();
    }

    public void UpdateTextUI()
    {
        int done = Static_Encyclopedia.GetActiveCount();
        int all = Static_Encyclopedia.GetInfoList().Count;
        _count.Text = $"{done} / {all}";
        _percent.Text = all == 0 ? "0%" : $"{(int)MathF.Floor(done / (float)all * 100)}%";
        _bar.Fraction = all == 0 ? 0 : done / (float)all;
    }

    void OnLevelledUp()
    {
        if (!IsOpen)
            return;
        CheckUpgrade = true;
        _list.Rebind();
        UpdateTextUI();
    }

    /// <summary>However the popup closes, a level-up taken in it counts in the stats and the list.</summary>
    void OnUpgradeClosed(Action recompute)
    {
        if (!CheckUpgrade)
            return;
        CheckUpgrade = false;
        recompute();
        UpdateUI();
    }
}
