/*
 * Shows the hero's stats in two columns, of which two lines are in sight at a time. SetData
 * decides which stats are listed and in what order; UpdateAllData only rebinds the rows, whose
 * Show reads the current values from Player, so it is enough after a change of numbers.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>A strip that scrolls through the hero's stats: the final ones first, then the rest in the table's order.</summary>
sealed class CharacterTopUI : Widget
{
    const float LineHeight = 28;
    const int LinesInSight = 2;

    /// <summary>Percentages are kept in tenths.</summary>
    const double PercentScale = 10;

    static readonly Stat[] Finals =
    [
        Stat.FinalDMG,
        Stat.Final_cri_dmg,
        Stat.Final_super_cri_dmg,
        Stat.Final_hyper_cri_dmg,
        Stat.FinalHP,
        Stat.FinalDEF,
        Stat.FinalHit,
    ];

    readonly ListView<Stat, StatSlot> _list = new(() => new(), (slot, stat) => slot.Show(stat))
    {
        LengthOf = _ => LineHeight,
        Columns = 2,
        ThumbColor = Theme.Line,
    };

    public CharacterTopUI() =>
        this.With(_list)
            .Named("summary")
            .Tall(LineHeight * LinesInSight + Theme.SmallGap)
            .Padded(0, 3)
            .Skinned(Skins.Well);

    public void SetData()
    {
        // Stat ids run from 1 to the count. A sort value of 0 keeps a stat out of the list.
        var listed = Enumerable
            .Range(1, EnumStat.GetCount())
            .Where(stat => EnumStat.GetSort(stat) != 0)
            .OrderBy(EnumStat.GetSort);
        _list.SetItems([.. Finals, .. listed.Select(stat => (Stat)stat)]);
        _list.ScrollTo(0);
    }

    public void UpdateAllData() => _list.Rebind();

    sealed class StatSlot : Row
    {
        readonly Label _name = Kit.Value(Styles.MutedCaption);
        readonly Label _value = Kit.Value(Styles.Caption).Justified(TextAlign.Right);

        public StatSlot()
            : base(Theme.SmallGap) => this.With(_name.Grow(), _value).Padded(Theme.Padding, 0);

        public void Show(Stat stat)
        {
            // Rests on the order of the enum: whatever stands at or after FinalDMG is drawn in
            // gold with a shortened number. Otherwise a stat with a unit is divided by ten, so 125
            // reads as 12.5 and 120 as 12, and one without a unit is shown whole.
            var value = Player.GetStat(stat);
            bool isFinal = stat >= Stat.FinalDMG;
            _name.SetKey($"{stat}");
            _value.Color = isFinal ? Theme.Gold : Theme.Cream;
            _value.Text =
                isFinal ? value.ToUnitString()
                : EnumStat.GetUnit((int)stat) is not "" and var unit ? $"{(double)value / PercentScale:#,0.#}{unit}"
                : $"{value:N0}";
        }
    }
}
