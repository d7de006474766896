/*
 * Keys guild levels by number but daily rows by their action text, each of which may appear only
 * once in its table.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, GuildLevelRow> GuildLevels { get; } =
        new("static_guild_level", GuildLevelRow.Read, row => row.guild_lv);

    public KeyedTable<string, GuildDailyRow> GuildDaily { get; } =
        new("static_guild_daily", GuildDailyRow.Read, row => row.action);
}
