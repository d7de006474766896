namespace Duskward.Client.Character;

/// <summary>The stats that are raised with level points. A stat without a row reads as 0 throughout.</summary>
public static class LevelStat
{
    static KeyedTable<int, StatUpgradeRow> Table => GameState.Get<GameTables>().LevelStats;

    public static IReadOnlyList<StatUpgradeRow> GetLevelStatInfo() => Table;

    // Nothing calls these: GetLevelStatMaxLV, GetLevelStatOpenLv, GetLevelStatOpenStage, GetUnlockStatID and
    // GetUnlockStatValue. The character page reads these columns from the rows it lists; kept so that the table answers
    // for each of its columns.
    public static int GetLevelStatMaxLV(int stat) => Row(stat).maxLV;

    public static int GetLevelStatOpenLv(int stat) => Row(stat).openLV;

    public static int GetLevelStatOpenStage(int stat) => Row(stat).openStage;

    // Nothing calls these: GetLevelStatValue and GetLevelStatResult. The hero's totals work out what the levels bought
    // add in the rules; kept for a page that shows one stat's share.
    public static float GetLevelStatValue(int stat) => Row(stat).lvup_Value;

    public static int GetUnlockStatID(int stat) => Row(stat).unlock_statID;

    public static int GetUnlockStatValue(int stat) => Row(stat).unlock_stat_value;

    /// <summary>What the levels bought so far add to a stat.</summary>
    public static float GetLevelStatResult(int stat) =>
        StatDerivation.LevelPart(GameState.Get<GameTables>(), stat, Accumulate.GetData);

    static StatUpgradeRow Row(int stat) => Table.Find(stat) ?? StatUpgradeRow.None;
}
