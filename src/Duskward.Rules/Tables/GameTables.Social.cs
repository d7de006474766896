/*
 * Filter words form a list without a key, grouped by type on first use; chat notifications allow
 * one row per type.
 */
using Duskward.Rules.Social;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<StringFilterRow> FilteredWords { get; } = new("string_filter", StringFilterRow.Read);

    public KeyedTable<string, ChatNotificationRow> ChatNotifications { get; } =
        new("static_chat_notification", ChatNotificationRow.Read, row => row.type);

    public TableIndex<string, StringFilterRow> WordsByFilter => field ??= FilteredWords.IndexBy(row => row.type);
}
