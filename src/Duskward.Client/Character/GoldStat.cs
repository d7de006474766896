namespace Duskward.Client.Character;

/// <summary>The stats that are raised with gold. A stat without a row reads as 0 throughout.</summary>
public static class GoldStat
{
    static KeyedTable<int, StatUpgradeRow> Table => GameState.Get<GameTables>().GoldStats;

    public static IReadOnlyList<StatUpgradeRow> GetGoldStatInfo() => Table;

    public static float GetGoldStatValue(int stat) => Row(stat).lvup_Value;

    /// <summary>What the levels bought so far add to a stat.</summary>
    public static float GetGoldStatResult(int stat) =>
        (Define.Stat)(stat + Define.GOLD_STAT_ADD) is < Define.Stat.gold_stat_end and var levelKey
            ? GetGoldStatValue(stat) * Accumulate.GetData(levelKey)
            : 0;

    static StatUpgradeRow Row(int stat) => Table.Find(stat) ?? StatUpgradeRow.None;
}
