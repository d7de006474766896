namespace Duskward.Client.Arena;

/// <summary>One opponent of an arena match: the name, and a bar that follows the fighter of that name in battle.</summary>
public sealed class PVPEntrySlot : Row
{
    public static readonly Color Alive = Color.White;
    public static readonly Color Fallen = Color.Rgb(0x808080);

    readonly Label _txtName = Kit.Value(Styles.Body).Verbatim().Named("name");
    readonly Bar _sliderHPBar = Kit.Bar(Theme.RedShade, 18).Named("hp");
    IntegratedObjectData? _data;

    public PVPEntrySlot()
        : base(Theme.SmallGap) =>
        this.With(_txtName.Wide(180), _sliderHPBar.Grow()).Padded(Theme.SmallGap).Skinned(Skins.Well);

    /// <summary>The fighter found at the last update, if any.</summary>
    public IntegratedController? Fighter { get; private set; }

    public float Fraction => _sliderHPBar.Fraction;

    public Color NameColor => _txtName.Color;

    public void SetInfo(IntegratedObjectData opponent)
    {
        _data = opponent;
        _txtName.Text = opponent.name;
        _txtName.Color = Alive;
        _sliderHPBar.Fraction = 1;
    }

    /// <summary>Looks the fighter up again by name, so that one who has left the battle shows as fallen.</summary>
    public void UpdateHPBar(IReadOnlyList<IntegratedController> fighters)
    {
        if (_data is null)
            return;
        Fighter = fighters.FirstOrDefault(fighter => fighter.Data.name == _data.name);
        float hp = Fighter?.Hero.statusBar.GetHp() ?? 0;
        if (hp <= 0)
            _txtName.Color = Fallen;
        _sliderHPBar.Fraction = hp;
    }

    public void Clear()
    {
        (_data, Fighter) = (null, null);
        _txtName.Text = "";
        _txtName.Color = Fallen;
        _sliderHPBar.Fraction = 0;
    }
}
