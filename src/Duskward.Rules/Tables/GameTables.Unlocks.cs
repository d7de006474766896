/*
 * Keys unlock rows by content type, so a type has at most one row.
 */
using Duskward.Rules.Unlocks;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<Define.UnlockContentType, UnlockRow> Unlocks { get; } =
        new("UnlockTable", UnlockRow.Read, row => row.content_id);
}
