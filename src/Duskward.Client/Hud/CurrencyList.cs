/*
 * Builds one row per entry of a fixed currency table and fills in the amounts on demand. Show
 * hands the layer to PopupManager and then calls Refresh, which reads each amount through its
 * delegate. A tap outside the panel hands the layer back to PopupManager.
 */
namespace Duskward.Client.Hud;

/// <summary>The fold-out under the top bar that lists every currency.</summary>
sealed class CurrencyList : Layer
{
    const float ListWidth = 400;

    /// <summary>
    /// Amounts are delegates, so each Refresh reads the player's current value. The id also serves
    /// as text key and, after \"ico_\", as icon key.
    /// </summary>
    static readonly (string Id, Func<BigInteger> Amount)[] Currencies =
    [
        (RewardHelper.ITEM_GOLD, () => Player.GetGold()),
        (RewardHelper.ITEM_DIA_PAID, () => Player.GetPaidDia()),
        (RewardHelper.ITEM_DIA, () => Player.GetFreeDia()),
        (RewardHelper.ITEM_REBIRTHSTONE, () => Player.GetRebirthStone()),
        (RewardHelper.ITEM_UPGRADESTONE, () => Player.GetUpgradeStone()),
        (RewardHelper.ITEM_OPTIONSTONE, () => Player.GetOptionStone()),
        (RewardHelper.ITEM_MIILEAGE, () => Player.GetMileage()),
        (RewardHelper.ITEM_SKILLSTONE, () => Player.GetSkillStone()),
    ];

    /// <summary>
    /// Runs parallel to Currencies: label i belongs to entry i, which Refresh relies on.
    /// </summary>
    readonly Label[] _amounts = [.. Currencies.Select(currency => Kit.Value(Styles.Heading).Named(currency.Id))];

    public CurrencyList()
        : base("currencies", Theme.Layers.ChildPopup)
    {
        Widget[] rows =
        [
            .. Currencies.Zip(
                _amounts,
                (currency, amount) =>
                    Kit.Row(Kit.Icon("ico_" + currency.Id, 40), Kit.Text(currency.Id, Styles.Note).Grow(), amount)
                        .Padded(Theme.Gap, Theme.SmallGap)
                        .Skinned(Skins.Strip)
            ),
        ];
        // The outside button is added first, so the panel lies over it and only taps beside the
        // panel close the list.
        this.With(
            new Button { IsSilent = true, PressedScale = 1 }
                .Named("outside")
                .OnClick(() => PopupManager.RemoveChildPop(this)),
            Kit.Column(Theme.SmallGap, rows)
                .Padded(Theme.Padding)
                .Wide(ListWidth)
                .At(Anchor.TopRight, 72, Theme.TopBarHeight + Theme.SmallGap)
                .Skinned(Skins.Panel)
                .Solid()
        );
        Active = false;
    }

    public void Show()
    {
        // Must come before Refresh, which writes nothing while the layer is inactive.
        PopupManager.AddChildPop(this);
        Refresh();
    }

    public void Refresh()
    {
        // Active is part of the loop condition, so a closed list skips the work altogether.
        for (int i = 0; Active && i < _amounts.Length; i++)
            _amounts[i].Text = Util.ToUnitString(Currencies[i].Amount());
    }
}
