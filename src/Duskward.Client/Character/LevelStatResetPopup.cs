/*
 * Asks for confirmation, then has the server reset one level stat for diamonds. Show sets the stat
 * and price and opens the popup; Confirm closes it and sends the order, and the owner's callback
 * runs when the reply is accepted.
 */
namespace Duskward.Client.Character;

/// <summary>Asks before a level stat's points are bought back for diamonds.</summary>
sealed class LevelStatResetPopup : Layer
{
    readonly Action<int> _wasReset;
    readonly Label _about = Kit.Paragraph();
    readonly PriceButton _confirm;
    readonly Frame _frame;
    int _stat;

    public LevelStatResetPopup(Action<int> wasReset)
        : base("stat-reset", Theme.Layers.Popup)
    {
        _wasReset = wasReset;
        _confirm = Kit.WidePriceButton("character_reset", "ico_dia", Confirm).Named("confirm");
        _frame = AddChild(
            Kit.Popup("character_reset", _about, Kit.Even(Kit.Button("dialog_cancel", Close).Named("cancel"), _confirm))
                .OnDimTap(Close)
        );
        Active = false;
    }

    static bool CanPay => Player.GetDia() >= StatUpgradeRow.ResetPrice;

    public void Show(int stat)
    {
        _stat = stat;
        _about.SetKey("LevelStatResetDesc", EnumStat.GetName(stat));
        _confirm.SetPrice(StatUpgradeRow.ResetPrice, CanPay);
        PopupManager.AddPopup(this);
        _frame.PlayOpening();
    }

    void Close() => PopupManager.RemovePopup(this);

    void Confirm()
    {
        // Copied so that the reply reports the stat that was confirmed, even if Show has since
        // been called for another.
        int stat = _stat;
        Close();
        // Tested again here, since the balance may have changed after Show set the price.
        if (CanPay)
            NetworkManager.LevelStatReset(stat, Reply.IfAccepted<StatChoice>(_ => _wasReset(stat)));
        else
            ToastManager.ShowKey("summon_not_enough_dia");
    }
}
