using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>
/// Read-only connections to the save, each used by one read at a time. In WAL a reader sees the last commit and
/// neither waits for the writer nor holds it up.
/// </summary>
sealed class Readers(string path) : IDisposable
{
    /// <summary>Reads at once, at most; the rest wait for a connection to come free.</summary>
    const int Most = 8;

    readonly ConcurrentBag<Database> _idle = [];
    readonly SemaphoreSlim _free = new(Most, Most);
    bool _disposed;

    public async Task<T> Run<T>(Func<Database, T> work)
    {
        await _free.WaitAsync();
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (!_idle.TryTake(out Database? database))
                database = new Database(path, SqliteOpenMode.ReadOnly);
            try
            {
                return work(database);
            }
            finally
            {
                _idle.Add(database);
            }
        }
        finally
        {
            _free.Release();
        }
    }

    public void Dispose()
    {
        _disposed = true;
        for (int taken = 0; taken < Most; taken++)
            _free.Wait();
        while (_idle.TryTake(out Database? database))
            database.Dispose();
        _free.Dispose();
    }
}
