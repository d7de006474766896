/*
 * Loads the relic tables, each under a unique key: text for the relics themselves, integers for
 * upgrades, resets, summons and great counts.
 */
using Duskward.Rules.Relics;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, RelicRow> Relics { get; } = new("static_relic", RelicRow.Read, row => row.relicID);

    public KeyedTable<int, RelicUpgradeRow> RelicUpgrades { get; } =
        new("static_relicupgrade", RelicUpgradeRow.Read, row => row.lv);

    /// <summary>
    /// This table's name lacks the static_ prefix of its neighbours. Load compares names exactly,
    /// so adding the prefix here alone would leave the table empty without an error.
    /// </summary>
    public KeyedTable<int, RelicResetRow> RelicResets { get; } =
        new("relic_reset", RelicResetRow.Read, row => row.Tier);

    // Loaded, but nothing reads it: the relic store prices and draws by the summon table.
    public KeyedTable<int, RelicSummonRow> RelicSummons { get; } =
        new("static_relic_summon", RelicSummonRow.Read, row => row.grade);

    public KeyedTable<int, RelicGreatCountRow> RelicGreatCounts { get; } =
        new("static_relic_great_count", RelicGreatCountRow.Read, row => row.count);
}
