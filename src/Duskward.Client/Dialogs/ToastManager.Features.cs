namespace Duskward.Client.Dialogs;

// The forms that know the game's things: items, players, boxes and products.
public static partial class ToastManager
{
    /// <summary>Explains a thing. A box lists its contents instead, unless it is itself part of such a list.</summary>
    public static void SetSelect(Define.ItemType type, string id)
    {
        if (type == Define.ItemType.box && !IsOpen(ToastMessageType.BoxInfo))
            ViewBoxInfo(id);
        else
            DialogForm.Of<ItemInfoForm>().Show(type, id);
    }

    public static void ViewBoxInfo(string boxID) => DialogForm.Of<BoxInfoForm>().Show(boxID);

    public static void ViewNameChange() => DialogForm.Of<NameChangeForm>().Show();

    /// <summary>Fetches a player's profile and shows it.</summary>
    public static void ViewPlayerInfo(string playerID) =>
        PlayerInfoViewManager.Get(playerID, answer => ViewPlayerInfo(PlayerProfile.FromAnswer(answer)));

    public static void ViewPlayerInfo(PlayerProfile? profile)
    {
        if (profile is null)
            ShowKey("player_card_not_found");
        else
            DialogForm.Of<PlayerCard>().Show(profile);
    }

    /// <summary>Asks before <paramref name="purchase"/> runs.</summary>
    public static void SetShopBuy(ProductRow product, StoreCostType costType, Action purchase) =>
        DialogForm.Of<ShopPurchaseForm>().Show(product, costType, purchase);

    public static void OnCloseShopBuy() => DialogForm.Existing<ShopPurchaseForm>()?.Close();

    /// <summary>Called by the event store, without which there are no offers. They fly to its button when closed.</summary>
    public static void InitEventStorePopup(Widget storeButton) => DialogForm.Of<EventStoreOffer>().Begin(storeButton);

    /// <summary>Presents the first offer that has newly been earned, if any.</summary>
    public static void CheckEventStorePopup() => DialogForm.Existing<EventStoreOffer>()?.ShowNext();

    public static void ViewEventStorePopup(ProductRow product) => DialogForm.Of<EventStoreOffer>().Show(product);
}
