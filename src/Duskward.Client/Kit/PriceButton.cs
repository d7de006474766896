namespace Duskward.Client;

/// <summary>A gold button that names its cost, under its caption or beside it.</summary>
public sealed class PriceButton : PlateButton
{
    const float StackedWidth = 176;

    readonly Image _currency;
    readonly Row _cost;
    readonly bool _isStacked;

    public PriceButton(string currencyIcon, bool stacked)
        : base(ButtonKind.Gold)
    {
        _currency = Kit.Icon(currencyIcon, stacked ? 28 : 30);
        _cost = Kit.Row(Theme.SmallGap, _currency, Price).Packed(Align.Center);
        Face.AddChild<Widget>(stacked ? Kit.Column(0, Label, _cost).Packed(Align.Center) : _cost);
        (_isStacked, Width) = (stacked, stacked ? StackedWidth : null);
        ShowCost(true);
    }

    public Label Price { get; } = Kit.Value(Styles.Button with { Weight = FontWeight.Heavy }).Named("price");

    /// <summary>The currency's picture; none for a price that costs nothing.</summary>
    public string? CurrencyIcon
    {
        set => (_currency.Key, _currency.Active) = (value, value is not null);
    }

    /// <summary>Shows a cost in short form. An unaffordable one switches the look off and turns red.</summary>
    public void SetPrice(BigInteger cost, bool affordable) => SetPrice(cost.ToUnitString(), affordable);

    public void SetPrice(string cost, bool affordable)
    {
        Price.Text = cost;
        ShowCost(true);
        IsAvailable = affordable;
    }

    /// <summary>For what costs nothing this time: the caption alone says so.</summary>
    public void SetFree()
    {
        ShowCost(false);
        IsAvailable = true;
    }

    protected override void ShowState()
    {
        base.ShowState();
        Price.Color = IsAvailable || IsLocked ? Look.Text : Theme.Lack;
    }

    void ShowCost(bool shown)
    {
        _cost.Active = shown;
        float size = (_isStacked && shown ? Styles.Caption : Styles.Button).Size;
        if (Label.Style.Size != size)
            Label.Style = Label.Style.Sized(size);
        ShowState();
    }
}
