using static Duskward.Rules.Define;

namespace Duskward.Client.Shop;

/// <summary>
/// The event store: offers that open as the player reaches a stage, a level or a guide quest. Its button on the main
/// screen shows while one of them can still be bought.
/// </summary>
public sealed class EventStoreUI() : Page<EventStoreUI>(MainPage.EventStore, "eventstore")
{
    readonly List<string> _list = [];
    ListView<string, ShopSlot> _scroll = null!;
    HudButton? _button;

    public IReadOnlyList<string> Listed => _list;

    public static bool IsReached(ProductRow product) =>
        ShopRules.IsEventConditionMet(product, Player.GetEndStage(), Player.GetLevel(), GuideQuest.GetGuideQuestNo());

    static IEnumerable<ProductRow> Offers => Static_Store.GetStoreInfoList(StoreTabType.Event).Where(IsReached);

    public static bool BuyEnableProduct() => Offers.Any(product => !Static_Store.IsSoldOut(product));

    /// <summary>Buyable offers first in table order, then the sold-out ones.</summary>
    public void UpdateInfo()
    {
        _list.Clear();
        var offers = Offers.ToList();
        _list.AddRange(offers.Where(product => !Static_Store.IsSoldOut(product)).Select(product => product.ProductID));
        var soldOut = offers.Where(Static_Store.IsSoldOut).Select(product => product.ProductID).Reverse();
        int buyable = _list.Count;
        _list.AddRange(soldOut);
        _scroll.SetItems(_list);
        _scroll.ScrollToItem(0);
        _button?.Active = buyable > 0;
    }

    protected override Frame Build()
    {
        _scroll = Kit.List<string, ShopSlot>(ShopSlot.RowHeight, () => new(), (view, id) => view.UpdateData(id));
        return Kit.Page("tab_shop", "eventstore_title", Close, Kit.Note("eventstore_note"), _scroll);
    }

    protected override void Register()
    {
        _button = MainCenterUI.Instance.Right.Add(
            new HudEntry("eventstore", "pack_trail", "hud_eventstore", Toggle) { HasNews = BuyEnableProduct },
            lightsGroup: false
        );
        Listen(
            GameEvent.RefreshShopBuyInfo,
            () =>
            {
                if (IsOpen)
                    _scroll.Rebind();
                _button.Active = BuyEnableProduct();
            }
        );
        Player.EndStageReached.Listen(this, _ => _button.Active = BuyEnableProduct());
        ToastManager.InitEventStorePopup(_button);
        UpdateInfo();
    }

    protected override void OnOpened(MainPage asked) => UpdateInfo();
}
