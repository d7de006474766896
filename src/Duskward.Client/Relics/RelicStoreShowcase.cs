/*
 * Draws what one shelf can give out. Show works out the tiers with a chance above zero, then the
 * relics of those tiers, and from these two lists rebuilds the title, the light, the poster's
 * icons and the tier rows, with Line making a row and Tile each relic in it. RelicStoreUI calls
 * Show when a tab is chosen and hides this column while summon results are up.
 */
namespace Duskward.Client.Relics;

/// <summary>
/// What a shelf of the relic store holds, before the first order: its poster, then one row a tier that it can give,
/// rarest first, with the relics of that tier and the chance of drawing it.
/// </summary>
sealed class RelicStoreShowcase : Column
{
    const float PosterHeight = 300;
    const float PosterRelicSize = 132;
    const int PosterRelics = 3;
    const float TileSize = 92;
    const float TierWidth = 150;
    /// <summary>
    /// The part of Certain that makes one percent; dividing by 100f keeps fractions. If Certain
    /// were 10,000, this would be 100 and a chance of 250 would read 2.5 %.
    /// </summary>
    const float PerPercent = SummonRow.Certain / 100f;

    readonly Spotlight _light = new();
    readonly Label _title = Kit.Value(Styles.Ribbon).Centered().Named("title");
    readonly Row _parade = Kit.Row(Theme.Padding).Packed(Align.Center);
    readonly Column _tiers = Kit.Column(Theme.Gap).Named("tiers");

    public RelicStoreShowcase()
        : base(Theme.Gap)
    {
        var poster = Kit.Stack(
                _light,
                Kit.Column(
                        Theme.SmallGap,
                        _title,
                        _parade.Grow(),
                        Kit.Value(Styles.Body.OverArt()).Centered().Wrapped().Named("note")
                    )
                    .Padded(Theme.Padding)
            )
            .Tall(PosterHeight)
            .Named("poster");
        ((Label)poster.Find("note")!).SetKey("relicstore_ready");
        this.With(poster, Kit.Section("relicstore_holds"), _tiers).Named("showcase");
    }

    public void Show(RelicStoreShelf shelf)
    {
        // Highest tier first, so the first entry also gives the light its colour; with no tier to
        // give, FirstOrDefault yields 0.
        var tiers = Enumerable
            .Range(1, SummonRow.TierCount)
            .Where(tier => shelf.Odds.Chance(tier) > 0)
            .OrderDescending()
            .ToList();
        var relics = Static_Relic.GetRelicInfoList().Where(relic => tiers.Contains(relic.tier)).ToList();
        _title.SetKey(shelf.NameKey);
        _light.Show(Theme.TierColor(tiers.FirstOrDefault()));
        // The old icons must go first, or each change of tab would add to them.
        _parade.DestroyChildren();
        // The sort is stable, so relics of equal tier keep their listed order: a top tier with 5
        // relics shows its first 3.
        foreach (var relic in relics.OrderByDescending(relic => relic.tier).Take(PosterRelics))
            _parade.AddChild(Kit.Icon(relic.relicID, PosterRelicSize));
        _tiers.DestroyChildren();
        foreach (int tier in tiers)
            _tiers.AddChild(Line(tier, shelf.Odds.Chance(tier), relics.Where(relic => relic.tier == tier)));
    }

    static Widget Line(int tier, int chance, IEnumerable<RelicRow> relics)
    {
        var color = Theme.TierColor(tier);
        var label = Kit.Column(
                2,
                Kit.Text($"Tier{tier}", Styles.RowTitle.Colored(color)),
                Kit.Value($"{chance / PerPercent} %", Styles.Level)
            )
            .Wide(TierWidth);
        var tiles = Kit.Row(Theme.Gap, [.. relics.Select(relic => Tile(relic, tier))]).Grow();
        return Kit.Row(Theme.Gap, label, tiles)
            .Padded(Theme.Padding, Theme.SmallGap)
            .Skinned(Skins.Card)
            .Named($"{tier}");
    }

    static Widget Tile(RelicRow relic, int tier) =>
        Kit.Row(
                Theme.SmallGap,
                Kit.Tile(relic.relicID, tier).Sized(TileSize),
                Kit.Text(relic.relicID, Styles.Caption).Wrapped().Grow()
            )
            .Grow();
}
