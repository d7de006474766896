/*
 * Compares the products reached in the event tab with a set of IDs already dealt with, and pops up
 * one new product at a time. Begin has to come first: it fills that set, and until then ShowNext
 * does nothing. Show plays the pop-in, whose end sets _mayClose; only then can a tap start
 * FlyAway, which shrinks the box toward the store's button and closes the form on arrival.
 */
namespace Duskward.Client.Dialogs.Offers;

/// <summary>Presents a product of the event store when its condition is reached, then flies to the store's button.</summary>
sealed class EventStoreOffer : DialogForm
{
    const StoreTabType EventStoreTab = StoreTabType.Event;
    const float PopSeconds = 0.3f;
    const float FlightSeconds = 0.4f;

    readonly Label _about = Kit.Paragraph().Named("about");
    readonly RewardGrid _contents = new(columns: 4, Theme.TileSize);
    readonly Frame _frame;
    HashSet<string>? _offered;
    Widget? _storeButton;
    bool _mayClose;

    public EventStoreOffer()
        : base("event-offer", Theme.Layers.ChildPopup)
    {
        var close = Kit.GoldButton("dialog_ok", FlyAway).Named("close");
        _frame = AddChild(Kit.Popup(null, _about, Kit.Well(_contents), close).WithRays().OnDimTap(FlyAway));
        _frame.WithHeader(Kit.Icon("tab_shop", 170));
    }

    public override ToastMessageType Type => ToastMessageType.EventStorePopup;

    static IEnumerable<ProductRow> Reached => Static_Store.GetStoreInfoList(EventStoreTab).Where(IsReached);

    /// <summary>Offers that were earned before now never pop up.</summary>
    public void Begin(Widget storeButton) =>
        (_storeButton, _offered) = (storeButton, [.. Reached.Select(product => product.ProductID)]);

    public void ShowNext()
    {
        // Add is true only for an ID not yet in the set, so the search marks the product it picks
        // and stops there. With A known and B and C new, this call shows B and the next one C.
        if (_offered is not null && Reached.FirstOrDefault(product => _offered.Add(product.ProductID)) is { } next)
            Show(next);
    }

    public void Show(ProductRow product)
    {
        _frame.Title!.SetKey(product.Name);
        _about.SetKey("event_offer_hint");
        _contents.Show(Static_Store.GetPackageList(product.Package).Select(CommonItemData.Of));
        Open();

        // A flight still running from the last offer would otherwise drag this one along and close
        // it.
        this.KillTweens();
        _frame.Box.KillTweens();
        (_mayClose, Alpha, _frame.Box.Scale, _frame.Box.Position) = (false, 0, new(0.3f), Vector2.Zero);
        this.TweenAlpha(1, PopSeconds);
        _frame.Box.TweenScale(1, PopSeconds).Ease(Ease.OutBack).OnComplete(() => _mayClose = true);
        Events.Raise(GameEvent.RefreshShopBuyInfo);
    }

    static bool IsReached(ProductRow product) => EventStoreUI.IsReached(product);

    void FlyAway()
    {
        // Drops taps during the pop-in and repeated taps during the flight.
        if (!_mayClose)
            return;

        _mayClose = false;
        var way = _storeButton is null ? Vector2.Zero : _storeButton.Rect.Center - _frame.Box.Rect.Center;
        this.TweenAlpha(0.2f, FlightSeconds).Ease(Ease.InQuint);
        _frame.Box.TweenScale(0.1f, FlightSeconds).Ease(Ease.Linear);
        _frame.Box.TweenPosition(way, FlightSeconds).Ease(Ease.InQuad).OnComplete(Close);
    }
}
