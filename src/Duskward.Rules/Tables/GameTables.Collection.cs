/*
 * Holds the collection book's table, one row per entry, keyed by encyclopediaId.
 */
using Duskward.Rules.Collection;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, EncyclopediaRow> Encyclopedia { get; } =
        new("static_encyclopedia", EncyclopediaRow.Read, row => row.encyclopediaId);
}
