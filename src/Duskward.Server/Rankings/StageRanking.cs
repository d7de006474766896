using Duskward.Server.Storage;

namespace Duskward.Server.Rankings;

/// <summary>Every player of the server by best stage cleared; of two on the same stage, the older account leads.</summary>
static class StageRanking
{
    /// <summary>The places that the ranking page lists.</summary>
    public const int Shown = 100;

    const string Best =
        "coalesce((SELECT json_extract(json, '$.Best') FROM sections WHERE account = id AND name = 'stages'), 0)";

    public readonly record struct Entry(long Id, string Name, int Best);

    /// <summary>1 for the first.</summary>
    public static int RankOf(Database database, long account) =>
        1
        + (int)
            database.Value<long>(
                $"WITH ranked AS (SELECT id, {Best} AS best FROM accounts)"
                    + " SELECT count(*) FROM ranked, (SELECT best AS mine FROM ranked WHERE id = ?1)"
                    + " WHERE best > mine OR (best = mine AND id < ?1)",
                account
            );

    public static List<Entry> Top(Database database) =>
        database.Rows(
            row => new Entry(row.GetInt64(0), row.GetString(1), (int)row.GetInt64(2)),
            $"SELECT id, name, {Best} AS best FROM accounts ORDER BY best DESC, id LIMIT ?1",
            Shown
        );
}
