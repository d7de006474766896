namespace Duskward.Client.Character;

/// <summary>The stats that are raised with gold. A stat without a row reads as 0 throughout.</summary>
public static class GoldStat
{
    static KeyedTable<int, StatUpgradeRow> Table => GameState.Get<GameTables>().GoldStats;

    public static IReadOnlyList<StatUpgradeRow> GetGoldStatInfo() => Table;

    // Nothing calls these: GetGoldStatMaxLV, GetGoldStatOpenLv, GetGoldStatOpenStage, GetUnlockStatID and
    // GetUnlockStatValue. The character page reads these columns from the rows it lists; kept so that the table answers
    // for each of its columns.
    public static int GetGoldStatMaxLV(int stat) => Row(stat).maxLV;

    public static int GetGoldStatOpenLv(int stat) => Row(stat).openLV;

    public static int GetGoldStatOpenStage(int stat) => Row(stat).openStage;

    // Nothing calls these: GetGoldStatValue and GetGoldStatResult. The hero's totals work out what the levels bought
    // add in the rules; kept for a page that shows one stat's share.
    public static float GetGoldStatValue(int stat) => Row(stat).lvup_Value;

    public static int GetUnlockStatID(int stat) => Row(stat).unlock_statID;

    public static int GetUnlockStatValue(int stat) => Row(stat).unlock_stat_value;

    /// <summary>What the levels bought so far add to a stat.</summary>
    public static float GetGoldStatResult(int stat) =>
        StatDerivation.GoldPart(GameState.Get<GameTables>(), stat, Accumulate.GetData);

    static StatUpgradeRow Row(int stat) => Table.Find(stat) ?? StatUpgradeRow.None;
}
