namespace Duskward.Client.Summons;

/// <summary>A summon's level, and the gauge to the next.</summary>
sealed class SummonLevelLine : Column
{
    const float GaugeHeight = 26;

    readonly Label _level = Kit.Value(Styles.Heading).Named("level");
    readonly Bar _gauge = Kit.Bar(Theme.BlueShade, GaugeHeight).Named("exp");

    public SummonLevelLine()
        : base(Theme.SmallGap) => this.With(_level, _gauge);

    /// <summary>Writes a level under the summon's name, as in "Weapon Summon Lv. 3".</summary>
    public static void Title(Label label, string nameKey, int level) =>
        label.Follow(() =>
            StringManager.GetLocalizedStringFormat(
                "summon_probability_level",
                StringManager.GetLocalizedString(nameKey),
                level
            )
        );

    public void Show(SummonStanding summon)
    {
        int level = summon.Level;
        string petKey = summon.IsPickUp ? "pet_pickup_summon_top_title" : "pet_summon_top_title";
        Title(_level, summon.IsPet ? petKey : summon.Kind.NameKey, level);

        int earned = summon.Exp - summon.ExpFor(level);
        int span = summon.ExpFor(level + 1) - summon.ExpFor(level);
        (_gauge.Fraction, _gauge.Shade) = span > 0 ? ((float)earned / span, Theme.BlueShade) : (1, Theme.GreenShade);
        _gauge.Label.SetKey(span > 0 ? "summon_exp" : "summon_exp_max", earned, span);
    }
}
