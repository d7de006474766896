using Duskward.Rules.Tables;
using static Duskward.Rules.Define.Stat;

namespace Duskward.Rules.Stats;

/// <summary>The gold price of reaching level <c>lv</c>, for each stat of <see cref="Columns"/>.</summary>
public sealed record GoldStatCostRow(int lv, BigInteger[] costs)
{
    static readonly Define.Stat[] Priced =
    [
        str,
        vit,
        def,
        arp,
        hit,
        cri_dmg,
        cri_per,
        super_cri_dmg,
        super_cri_per,
        str_inc,
        vit_inc,
        def_inc,
        end_str_inc,
        magic_str,
        magic_vit,
        magic_def,
        hero_str,
        hero_vit,
        hero_def,
        Rebirth_str_inc,
        Rebirth_vit_inc,
        Rebirth_def_inc,
        Gold_str_inc,
        Gold_vit_inc,
        Gold_def_inc,
    ];

    /// <summary>Each price stands under its stat's name.</summary>
    static readonly string[] PriceColumns = [.. Priced.Select(stat => $"{stat}")];

    public static GoldStatCostRow Read(RowReader row) =>
        new(row.Int(nameof(lv)), row.Repeat(Priced.Length, (cell, n) => cell.Big(PriceColumns[n - 1])));

    /// <summary>The position of a stat's price in <c>costs</c>; -1 when it has none.</summary>
    public static int ColumnOf(int stat) => Array.IndexOf(Priced, (Define.Stat)stat);
}
