using Duskward.Rules.Stats;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, StatUpgradeRow> GoldStats { get; } =
        new("static_goldstat", StatUpgradeRow.Read, row => row.statID);
    public KeyedTable<int, StatUpgradeRow> LevelStats { get; } =
        new("static_lvstat", StatUpgradeRow.Read, row => row.statID);
    public KeyedTable<int, GoldStatCostRow> GoldStatCosts { get; } =
        new("t_gold_stat_cost", GoldStatCostRow.Read, row => row.lv);
    public KeyedTable<int, DefaultStatRow> DefaultStats { get; } =
        new("defult_stat", DefaultStatRow.Read, row => row.no);
    public KeyedTable<int, ExpRow> Experience { get; } = new("t_exp", ExpRow.Read, row => row.lv);
    public KeyedTable<int, EnumStatRow> StatNames { get; } = new("enum", EnumStatRow.Read, row => row.statID);
    public KeyedTable<int, EditorValueRow> EditorValues { get; } =
        new("editorValue", EditorValueRow.Read, row => row.ID);
    public KeyedTable<int, AddStatGroupRow> AddStatGroups { get; } =
        new("add_stat_group", AddStatGroupRow.Read, row => row.groupID);

    /// <summary>The gold it takes to raise a stat from <paramref name="level"/> by <paramref name="count"/> levels.</summary>
    public BigInteger GoldStatPrice(int level, int stat, int count)
    {
        int column = GoldStatCostRow.ColumnOf(stat);
        BigInteger price = 0;
        for (int step = 1; column >= 0 && step <= count; step++)
            price += GoldStatCosts[level + step].costs[column];
        return price;
    }

    /// <summary>The experience that a level spans.</summary>
    public BigInteger ExpStep(int level) => level > 0 ? Experience[level].step : 0;

    /// <summary>The total experience that completes a level.</summary>
    public BigInteger ExpTotal(int level) => level > 0 ? Experience[level].total : 0;

    /// <summary>
    /// The level that one level-up takes a hero of <paramref name="level"/> to, given all the experience ever earned:
    /// every level that it completes, up to the last in the table.
    /// </summary>
    public int LevelReached(int level, BigInteger exp)
    {
        while (exp >= ExpTotal(level) && Experience.ContainsKey(level + 1))
            level++;
        return level;
    }
}
