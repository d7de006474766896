namespace Duskward.Client;

/// <summary>A currency's icon and an amount, in a well.</summary>
public sealed class AmountPill : Row
{
    public AmountPill(string icon)
        : base(Theme.SmallGap)
    {
        Icon = Kit.Icon(icon, 38);
        MinSize = new(146, 0);
        this.With(Icon, Label).Tall(38).Padded(-2, 0, Theme.Gap, 0).Skinned(Skins.SmallWell);
    }

    public Image Icon { get; }

    public Label Label { get; } = Kit.Value(Styles.Body).Justified(TextAlign.Right).Named("amount").Grow();

    /// <summary>Shows an amount in short form.</summary>
    public void Set(BigInteger amount) => Label.Text = amount.ToUnitString();
}
