/*
 * Times an exchange with the server's public address followed by one SQLite commit, as a yardstick
 * for the trials' own medians. The caller decides when to take a run, and the game's server and
 * data folder must outlast this object.
 */
using Microsoft.Data.Sqlite;

namespace Duskward.Tools.Bench;

/// <summary>The least that any saved request can cost: an empty request to the server and one committed write.</summary>
sealed class RequestFloor : IDisposable
{
    readonly SqliteConnection _database;
    readonly SqliteCommand _commit;
    readonly HttpRequest _empty;

    public RequestFloor(HeadlessGame game)
    {
        _database = new($"Data Source={game.DataFolder}/floor.db;Pooling=false");
        _database.Open();
        // In WAL mode, FULL syncs the log at each commit. CREATE TABLE fails if the table exists,
        // so a data folder takes one floor only.
        using var setUp = new SqliteCommand(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE counter AS SELECT 0 AS n",
            _database
        );
        setUp.ExecuteNonQuery();
        // Run outside a transaction, so each execution commits by itself.
        _commit = new("UPDATE counter SET n = n + 1", _database);
        _empty = new HttpRequest(game.Server.Addresses.PublicAddress);
        Timings = new(() =>
        {
            Exchange(_empty);
            _commit.ExecuteNonQuery();
        });
    }

    public Timings Timings { get; }

    /// <summary>
    /// Blocks until the reply is in, so a timing around it covers the whole exchange.
    /// </summary>
    public static HttpReply Exchange(HttpRequest request)
    {
        var reply = HttpTransport.Shared.Send(request, CancellationToken.None).Block();
        return reply.Succeeded ? reply : throw new GameFailure($"{request.Url}: {reply.Error}");
    }

    public void Dispose()
    {
        _commit.Dispose();
        _database.Dispose();
    }
}
