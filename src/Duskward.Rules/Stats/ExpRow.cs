using Duskward.Rules.Tables;

namespace Duskward.Rules.Stats;

/// <summary>The experience that a level spans, and the running total at its end.</summary>
public sealed record ExpRow(int lv, BigInteger step, BigInteger total)
{
    public static ExpRow Read(RowReader row) => new(row.Int(nameof(lv)), row.Big(nameof(step)), row.Big(nameof(total)));
}
