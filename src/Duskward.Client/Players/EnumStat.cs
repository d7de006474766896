namespace Duskward.Client.Players;

/// <summary>How each stat is named, ordered and measured on screen.</summary>
public static class EnumStat
{
    static KeyedTable<int, EnumStatRow> Table => GameState.Get<GameTables>().StatNames;

    public static int GetCount() => Table.Count;

    public static string GetKey(int stat) => Table[stat].statKey;

    public static int GetSort(int stat) => Table[stat].sort;

    public static string GetNote(int stat) => Table[stat].note;

    /// <summary>The stat's name in the player's language.</summary>
    public static string GetName(int stat) => StringManager.GetLocalizedString(GetKey(stat));

    /// <summary>What follows the stat's value: " %" or nothing.</summary>
    public static string GetUnit(int stat) => Table[stat].IsPercent ? " %" : "";
}
