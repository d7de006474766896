/*
 * Shows the uses left and the raised speed above a cancel button and whichever confirm button fits
 * the given type. Both confirm buttons run the same stored action, so what follows, an ad
 * included, is up to the caller of Show.
 */
using System.Globalization;

namespace Duskward.Client.Dialogs.Offers;

/// <summary>What a spell of raised game speed costs.</summary>
public enum GameSpeedType
{
    Free,
    Ads,
}

/// <summary>Offers a spell of raised game speed.</summary>
sealed class GameSpeedOffer : DialogForm
{
    const string SpeedBuff = "5";

    readonly FactLine _uses = Kit.Fact("gamespeed_remain_count").Named("uses");
    readonly Label _info = Kit.Paragraph().Named("info");
    readonly PlateButton _free;
    readonly PlateButton _ad;
    Action? _confirm;

    /// <summary>
    /// The two buttons are assigned inside the argument list because Show needs them later to
    /// switch between them.
    /// </summary>
    public GameSpeedOffer()
        : base("game-speed", Theme.Layers.ChildPopup) =>
        AddChild(
            Kit.Popup(
                "gamespeed_title",
                Kit.Icon("btn_speed", 128).Aligned(Anchor.Center),
                _info,
                _uses,
                Kit.Even(
                    Kit.Button("dialog_cancel", Close).Named("cancel"),
                    _free = Kit.GoldButton("gamespeed_free", Confirm).Named("free"),
                    _ad = Kit.GoldButton("gamespeed_ad", Confirm).WithIcon("ui_ad").Named("ad")
                )
            )
        );

    public override ToastMessageType Type => ToastMessageType.GameSpeed;

    public void Show(GameSpeedType type, Action confirm)
    {
        _confirm = confirm;
        (_free.Active, _ad.Active) = (type == GameSpeedType.Free, type == GameSpeedType.Ads);
        // Read once per Show, so the count stays as it was at opening.
        _uses.Value.Text = Kit.Ratio(Static_AD_Buff.GetRemain(SpeedBuff), Static_AD_Buff.GetLimit(SpeedBuff));
        // At most two decimals, with a point in every language: 1.5 stays 1.5, and 2 has no
        // decimals.
        _info.SetKey("gamespeed_info", PrefsManager.RaisedSpeed.ToString("0.##", CultureInfo.InvariantCulture));
        Open();
    }

    void Confirm() => CloseAnd(_confirm);
}
