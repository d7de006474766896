namespace Duskward.Rules.Relics;

/// <summary>An attempt to reach a relic level: the copies it costs whatever happens, and its chances in percent.</summary>
public sealed record RelicUpgradeRow(int lv, int cost, int great, int normal, int failure)
{
    public static RelicUpgradeRow Read(RowReader row) =>
        new(
            row.Int(nameof(lv)),
            row.Int(nameof(cost)),
            row.Int(nameof(great)),
            row.Int(nameof(normal)),
            row.Int(nameof(failure))
        );
}
