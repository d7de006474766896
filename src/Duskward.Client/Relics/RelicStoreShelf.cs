using static Duskward.Rules.Define;

namespace Duskward.Client.Relics;

/// <summary>One tab of the relic store: a summon type from the first relic type on, priced by its first row.</summary>
public readonly record struct RelicStoreShelf(int Tab)
{
    static readonly UnlockContentType[] Contents =
    [
        UnlockContentType.relic_store_low,
        UnlockContentType.relic_store_middle,
        UnlockContentType.relic_store_high,
    ];

    static GameTables Tables => GameState.Get<GameTables>();

    public static IEnumerable<RelicStoreShelf> All =>
        Enumerable
            .Range(0, Contents.Length)
            .Select(tab => new RelicStoreShelf(tab))
            .Where(shelf => Tables.SummonsByType[shelf.Type].Count > 0);

    public int Type => SummonRules.FirstRelicType + Tab;

    public UnlockContentType Content => Contents[Tab];

    public string NameKey => $"ContentUnlock_{Content}";

    /// <summary>Rebirth stones for a count of relics, at the first row's price, as the server charges.</summary>
    public long Price(int count) => Tables.SummonsByType[Type][0].Price(count);

    /// <summary>The chances are the last row's.</summary>
    public SummonRow Odds => Tables.SummonsByType[Type][^1];

    public bool CanAfford(int count) => Player.GetRebirthStone() >= Price(count);
}
