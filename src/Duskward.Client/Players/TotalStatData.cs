using System.Globalization;

namespace Duskward.Client.Players;

/// <summary>One row of a list of what a source adds to the stats.</summary>
public sealed record TotalStatData(int stat, int stat_value)
{
    public string Name => EnumStat.GetName(stat);

    /// <summary>Such as "+30 %". The reach of a breakthrough is kept in hundredths.</summary>
    public string ValueText
    {
        get
        {
            float shown = stat == (int)Define.Stat.break_distance_inc ? stat_value * 0.01f : stat_value;
            return string.Create(CultureInfo.InvariantCulture, $"+{shown:G7}{EnumStat.GetUnit(stat)}");
        }
    }

    public static List<TotalStatData> RowsOf(Define.AccumStat source) =>
        [.. Accumulate.GetTotals(source).Select(total => new TotalStatData(total.Key, total.Value))];
}
