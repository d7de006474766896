using Duskward.Server.Storage;

namespace Duskward.Server.Rankings;

/// <summary>
/// Every player of the server by best stage cleared; of two on the same stage, the older account leads. Both the list
/// and a player's place are read from the index of best stages, never by looking at every account.
/// </summary>
static class StageRanking
{
    /// <summary>The places that the ranking page lists.</summary>
    public const int Shown = 100;

    public readonly record struct Entry(long Id, string Name, int Best);

    /// <summary>The account ids that the count of players on a stage is kept for together, as a shift.</summary>
    const int BlockBits = 10;

    /// <summary>
    /// 1 for the first. Those on higher stages are added up by stage, and the older players on the same stage by block
    /// of account ids, so that only the older players in the account's own block are counted one by one: the cost grows
    /// with the stages above and the blocks of the server, never with everyone ahead.
    /// </summary>
    public static int RankOf(Database database, long account)
    {
        long mine = database.Value<long>("SELECT best_stage FROM accounts WHERE id = ?1", account);
        long block = account >> BlockBits;
        return 1
            + (int)database.Value<long>("SELECT coalesce(sum(accounts), 0) FROM stage_counts WHERE stage > ?1", mine)
            + (int)
                database.Value<long>(
                    "SELECT coalesce(sum(accounts), 0) FROM stage_blocks WHERE stage = ?1 AND block < ?2",
                    mine,
                    block
                )
            + (int)
                database.Value<long>(
                    "SELECT count(*) FROM accounts WHERE best_stage = ?1 AND id >= ?2 AND id < ?3",
                    mine,
                    block << BlockBits,
                    account
                );
    }

    public static List<Entry> Top(Database database) =>
        database.Rows(
            row => new Entry(row.GetInt64(0), row.GetString(1), (int)row.GetInt64(2)),
            "SELECT id, name, best_stage FROM accounts ORDER BY best_stage DESC, id LIMIT ?1",
            Shown
        );
}
