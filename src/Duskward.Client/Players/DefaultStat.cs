namespace Duskward.Client.Players;

/// <summary>Each stat's base value and its weight in combat power.</summary>
public static class DefaultStat
{
    static KeyedTable<int, DefaultStatRow> Table => GameState.Get<GameTables>().DefaultStats;

    // Nothing calls these: GetDefaultStat and GetInclude. The hero's totals and combat power read the base values in
    // the rules; kept for a page that shows one stat's base.
    public static int GetDefaultStat(int stat) => Table[stat].defult_stat;

    public static float GetWeight(int stat) => Table.Find(stat)?.weight ?? 0;

    /// <summary>Whether the base value counts towards combat power.</summary>
    public static bool GetInclude(int stat) => Table.Find(stat)?.include_default == 1;
}
