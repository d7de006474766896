/*
 * Shows a summon's level and how far its experience has come towards the next. Show keeps the type
 * and level that it drew last, which lets it tell a gained level from a change of summon: only a
 * higher level of the same type sets off the sparkles.
 */
namespace Duskward.Client.Summons;

/// <summary>A summon's level, and the gauge to the next.</summary>
sealed class SummonLevelLine : Column
{
    const float GaugeHeight = 26;

    readonly Label _level = Kit.Value(Styles.Heading).Named("level");
    readonly Bar _gauge = Kit.Bar(Theme.BlueShade, GaugeHeight).Named("exp");
    readonly Sparkles _sparkles = new Sparkles(count: 14, reach: new(260, 70)).At(Anchor.Center);

    (int Type, int Level) _shown;

    public SummonLevelLine()
        : base(Theme.SmallGap) => this.With(_level, _gauge, _sparkles);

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
        if (_shown.Type == summon.Type && _shown.Level < level)
            _sparkles.Burst(Theme.Gold);
        // Stored after the comparison above, which needs the previous values.
        _shown = (summon.Type, level);

        string petKey = summon.IsPickUp ? "pet_pickup_summon_top_title" : "pet_summon_top_title";
        Title(_level, summon.IsPet ? petKey : summon.Kind.NameKey, level);

        // If level 3 starts at 100 and level 4 at 250, a total of 130 shows as 30 of 150. A span
        // of 0 or less gives a full green bar instead of a division.
        int earned = summon.Exp - summon.ExpFor(level);
        int span = summon.ExpFor(level + 1) - summon.ExpFor(level);
        (_gauge.Fraction, _gauge.Shade) = span > 0 ? ((float)earned / span, Theme.BlueShade) : (1, Theme.GreenShade);
        _gauge.Label.SetKey(span > 0 ? "summon_exp" : "summon_exp_max", earned, span);
    }
}
