/*
 * Carries one table row of integers, each column looked up by its property's name, so the spelling
 * Probabilty must match the table.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>A buff that a rebirth could roll.</summary>
public sealed record RebirthBuff(int SlotID, int BuffStat, int Grade, int StatValue, int Probabilty)
{
    public static RebirthBuff Read(RowReader row) =>
        new(
            row.Int(nameof(SlotID)),
            row.Int(nameof(BuffStat)),
            row.Int(nameof(Grade)),
            row.Int(nameof(StatValue)),
            row.Int(nameof(Probabilty))
        );
}
