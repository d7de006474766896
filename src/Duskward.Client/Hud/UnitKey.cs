using System.Globalization;

namespace Duskward.Client.Hud;

/// <summary>
/// The key to the unit words of big numbers, in order from the smallest, so that "119.5 G" and "113 T" can be
/// weighed against each other. A tap on a figure of the top bar opens it; a tap anywhere closes it.
/// </summary>
sealed class UnitKey : Layer
{
    const float KeyWidth = 440;
    const int Columns = 2;

    readonly Grid _rows = new(Columns, Theme.SmallGap);
    readonly Label _after = Kit.Note().Named("after");

    public UnitKey()
        : base("unit-key", Theme.Layers.ChildPopup)
    {
        this.With(
            new Button { IsSilent = true, PressedScale = 1 }
                .Named("outside")
                .OnClick(() => PopupManager.RemoveChildPop(this)),
            Kit.Column(Theme.SmallGap, Kit.Section("unit_key_title"), _rows.Named("rows"), _after)
                .Padded(Theme.Padding)
                .Wide(KeyWidth)
                .At(Anchor.TopEdge, 0, Theme.TopBarHeight + Theme.SmallGap)
                .Skinned(Skins.Panel)
                .Solid()
        );
        Active = false;
    }

    public void Show()
    {
        PopupManager.AddChildPop(this);
        Fill(Util.Units);
    }

    void Fill(UnitWords units)
    {
        _rows.DestroyChildren();
        string group = units.GroupSize.ToString("N0", CultureInfo.InvariantCulture);
        for (int power = 1; power <= units.FixedWords; power++)
        {
            // Each word is a group of the one before: 1 K = 1,000, 1 M = 1,000 K.
            string line = $"1{units.Word(power)} = {group}{units.Word(power - 1)}";
            _rows.AddChild(Kit.Value(Styles.Body).Named($"{power}")).Text = line;
        }
        _after.SetKey("unit_key_after", units.Word(units.FixedWords).Trim(), group);
    }
}
