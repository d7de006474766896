/*
 * Builds one line per tier in the constructor and keeps its parts in a list, so that Show can be
 * called again for another row and only rewrites them.
 */
namespace Duskward.Client.Summons;

/// <summary>The chance of each tier in a summon, one line a tier, named from "1".</summary>
public sealed class ChanceList : Column
{
    /// <summary>
    /// Chance units in one percent. The float division keeps fractions, so half of
    /// SummonRow.Certain reads "50 %".
    /// </summary>
    const float PerPercent = SummonRow.Certain / 100f;
    const float NameWidth = 150;
    const float ValueWidth = 110;
    const float BarHeight = 14;
    const float ImpossibleAlpha = 0.45f;

    readonly List<(Row Line, Bar Bar, Label Value)> _tiers = [];

    public ChanceList()
        : base(Theme.SmallGap)
    {
        for (int tier = 1; tier <= SummonRow.TierCount; tier++)
        {
            var color = Theme.TierColor(tier);
            var name = Kit.Text($"Tier{tier}", Styles.Body.Colored(color)).Wide(NameWidth);
            var bar = Kit.Bar(new(color, color), BarHeight).Grow();
            var value = Kit.Value().Justified(TextAlign.Right).Wide(ValueWidth).Named("value");
            var line = Kit.Row(name, bar, value).Tall(FactLine.LineHeight).Padded(Theme.Padding, 0);
            _tiers.Add((AddChild(line.Skinned(Skins.Strip).Named($"{tier}")), bar, value));
        }
    }

    public void Show(SummonRow row)
    {
        foreach (var (i, (line, bar, value)) in _tiers.Index())
        {
            // Tiers count from 1 and the list from 0. A tier with no chance keeps its line, faded
            // to 0.45 with an empty bar.
            int chance = row.Chance(i + 1);
            line.Alpha = chance > 0 ? 1 : ImpossibleAlpha;
            bar.Fraction = (float)chance / SummonRow.Certain;
            value.Text = $"{chance / PerPercent} %";
        }
    }
}
