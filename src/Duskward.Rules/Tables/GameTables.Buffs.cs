/*
 * Holds the ad buff table, keyed by each row's text id.
 */
using Duskward.Rules.Buffs;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, AdBuffRow> AdBuffs { get; } = new("static_ad_buff", AdBuffRow.Read, row => row.id);
}
