using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>A data folder's save, held by one server at a time.</summary>
sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    const string LockName = "save.lock";

    readonly FileStream _folderLock;
    readonly Lock _turn = new();

    SaveFile(FileStream folderLock, Database database) => (_folderLock, Database) = (folderLock, database);

    /// <summary>To be used inside <see cref="Transact"/> only.</summary>
    public Database Database { get; }

    public static SaveFile Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        FileStream? folderLock = null;
        Database? database = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = LockFolder(folder);
            if (File.Exists(path))
                Schema.Inspect(path);
            database = new Database(path, SqliteOpenMode.ReadWriteCreate);
            database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Schema.Upgrade(database);
            return new SaveFile(folderLock, database);
        }
        catch (Exception failure)
        {
            database?.Dispose();
            folderLock?.Dispose();
            if (failure is SqliteException or IOException or UnauthorizedAccessException)
                throw new SaveUnreadableException(path, failure);
            throw;
        }
    }

    /// <summary>Runs the work alone. When this returns its changes are on the disk; when it throws there are none.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_turn)
        {
            Database.Run("BEGIN");
            try
            {
                T outcome = work();
                Database.Run("COMMIT");
                return outcome;
            }
            finally
            {
                if (Database.InTransaction)
                    Database.Run("ROLLBACK");
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            Database.Dispose();
            _folderLock.Dispose();
        }
    }

    // The system drops the lock with the process, so a crash never leaves a folder locked.
    static FileStream LockFolder(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException held)
        {
            throw new SaveInUseException(folder, held);
        }
    }
}
