namespace Duskward.Client.Shop;

/// <summary>The first-purchase offer, shown locked, with the way to the shop's packages.</summary>
public sealed class PopFirstPurchase : StorePopup<PopFirstPurchase>
{
    readonly StoreTimeSaleSlot _slot = new StoreTimeSaleSlot().Named("offer");

    public void Show()
    {
        Open();
        UpdateUI();
    }

    /// <summary>Shows the first offer that waits for a first purchase, as not yet unlocked; without one it closes.</summary>
    public void UpdateUI()
    {
        var offer = Static_Store
            .GetTimeSaleInfoList()
            .FirstOrDefault(row => row.check_event_type == TimeSaleEventType.ts_firstpurchase);
        if (offer is null)
        {
            Close();
            return;
        }
        _slot.UpdateData(new(offer.IDX, offer.check_event_type, offer.check_event_value));
    }

    protected override void OnRegistered()
    {
        var toStore = Kit.GoldButton("firstpurchase_to_store", ToStore).Named("store");
        var frame = Kit.Window("tab_shop", "firstpurchase_title", () => Close(), _slot, toStore);
        Place("first-purchase", frame);
    }

    protected override void Redraw() => UpdateUI();

    void ToStore()
    {
        Close();
        UIManager.Instance.ViewUI(UIType.Shop_Package);
    }
}
