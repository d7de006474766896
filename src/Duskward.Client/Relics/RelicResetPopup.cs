/*
 * Holds one confirmation window that serves whichever relic it was last opened for. Open stores
 * the id and fills in name and price before showing; the confirm button hands the stored id to the
 * callback given at construction. Confirming does not close the window: RelicsUI closes it once
 * the reset is accepted, so a refusal leaves it up.
 */
namespace Duskward.Client.Relics;

/// <summary>Asks before a relic goes back to level 0. It keeps the relic it was opened for, whatever the list does.</summary>
sealed class RelicResetPopup : Layer
{
    readonly Label _price = Kit.Value(Styles.ItemName).Centered().Named("price");
    readonly Label _name = Kit.Value(Styles.RowTitle).Centered().Named("name");
    readonly Frame _frame;

    public RelicResetPopup(Action<string> confirm)
        : base("relic-reset", Theme.Layers.Window)
    {
        Active = false;
        _frame = AddChild(
            Kit.Window(
                "btn_repeat",
                "relic_reset_title",
                Close,
                _name,
                Kit.Paragraph("relic_reset_note"),
                Kit.Row(Theme.Gap, Kit.Icon("ico_rebirthstone", 40), _price).Aligned(Anchor.Center),
                Kit.Even(
                    Kit.Button("relic_reset_cancel", Close, ButtonKind.Dark).Named("cancel"),
                    Kit.Button("relic_reset_confirm", () => confirm(RelicId), ButtonKind.Red).Named("confirm")
                )
            )
        );
    }

    /// <summary>The relic that a confirmation resets.</summary>
    public string RelicId { get; private set; } = "";

    public void Open(RelicGrowth relic)
    {
        RelicId = relic.Id;
        _name.SetKey(relic.Id);
        // The price shown is fixed at opening; RelicsUI works it out again when the answer
        // arrives.
        _price.Text = ((BigInteger)relic.ResetPrice).ToUnitString();
        PopupManager.AddPopup(this);
        Active = true;
        BringToFront();
        _frame.PlayOpening();
    }

    public void Close()
    {
        PopupManager.RemovePopup(this);
        Active = false;
    }
}
