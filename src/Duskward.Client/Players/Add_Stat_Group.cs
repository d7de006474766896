namespace Duskward.Client.Players;

/// <summary>The random options of items and pets. The server rolls them; the client only values and shows them.</summary>
public static class Add_Stat_Group
{
    static KeyedTable<int, AddStatGroupRow> Table => GameState.Get<GameTables>().AddStatGroups;

    public static IReadOnlyList<AddStatOption> GetAddStatGroup(int group) => Table[group].group;

    /// <summary>0 for a stat that the group cannot roll.</summary>
    public static float GetAddStatValue(int group, int stat, int tier) => Table[group].ValueOf(stat, tier);

    /// <summary>The chance in percent of tier <paramref name="index"/> + 1.</summary>
    public static float GetAddStatPercent(int index) => OptionTiers.Percent[index];
}
