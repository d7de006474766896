namespace Duskward.Client.Dialogs;

/// <summary>The shared forms. At most one of each is on screen.</summary>
public enum ToastMessageType
{
    AutoHide,
    Confirm,
    Duel_Up,
    Duel_Down,
    Monster,
    SelectInfo,
    Select,
    PlayerInfo,
    ContentUnlock,
    RewardSelectBox,
    NameChange,
    AutoOpenSetting,
    EventStorePopup,
    ShopPurchase,
    GameSpeed,
    BoxInfo,
    OneLineInput,
    ButtonList,
    GuideQuestNoti,
}
