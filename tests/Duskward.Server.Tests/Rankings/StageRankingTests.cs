using Duskward.Server.Rankings;
using Duskward.Server.Storage;

namespace Duskward.Server.Tests.Rankings;

/// <summary>A player's place, counted from the tables of players by stage, against a count of every account.</summary>
public sealed class StageRankingTests : IDisposable
{
    /// <summary>The save's version before the step that counts players in blocks; the later steps run again too.</summary>
    const int BeforeBlocks = 5;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task APlaceCountsEveryoneAheadAcrossBlocksOfAccountsWhetherSavedBeforeOrAfterTheUpgrade()
    {
        var random = new Random(7);
        // Ids on both sides of block edges, and most players tied on a few stages.
        long[] earlier = [.. Enumerable.Range(1, 30).Select(id => (long)id), .. Enumerable.Range(1010, 30)];
        long[] later = [.. Enumerable.Range(2040, 20).Select(id => (long)id), 3100, 3101];

        using (var save = SaveFile.Open(_folder.Path))
        {
            await save.Write(() => Add(save.Database, earlier, random));
            // Back to the save as it was before blocks were counted, holding players already.
            await save.Write(() =>
            {
                foreach (string trigger in new[] { "insert", "update", "delete" })
                    save.Database.Run($"DROP TRIGGER stage_blocks_on_{trigger}");
                save.Database.Run("DROP TABLE stage_blocks");
                save.Database.Run($"PRAGMA user_version = {BeforeBlocks}");
                return 0;
            });
        }

        using var upgraded = SaveFile.Open(_folder.Path);
        await upgraded.Write(() =>
        {
            Add(upgraded.Database, later, random);
            foreach (long id in new long[] { 3, 1015, 1030, 2041, 3100 })
                upgraded.Database.Run("UPDATE accounts SET best_stage = ?2 WHERE id = ?1", id, random.Next(0, 9));
            upgraded.Database.Run("DELETE FROM accounts WHERE id IN (5, 1020, 2045)");
            return 0;
        });

        var places = await upgraded.Read(database =>
            database
                .Rows(row => row.GetInt64(0), "SELECT id FROM accounts")
                .Select(id => (Id: id, Counted: StageRanking.RankOf(database, id), Expected: PlaceByHand(database, id)))
                .ToList()
        );
        Assert.Equal(
            places.Select(place => (place.Id, place.Expected)),
            places.Select(place => (place.Id, place.Counted))
        );
    }

    static int Add(Database database, long[] ids, Random random)
    {
        foreach (long id in ids)
            database.Run(
                "INSERT INTO accounts (id, name, last_seen, best_stage) VALUES (?1, ?2, 0, ?3)",
                id,
                $"player{id}",
                new[] { 0, 0, 3, 3, 3, 8 }[random.Next(6)]
            );
        return 0;
    }

    static int PlaceByHand(Database database, long id) =>
        1
        + (int)
            database.Value<long>(
                "SELECT count(*) FROM accounts a, accounts me WHERE me.id = ?1"
                    + " AND (a.best_stage > me.best_stage OR (a.best_stage = me.best_stage AND a.id < me.id))",
                id
            );
}
