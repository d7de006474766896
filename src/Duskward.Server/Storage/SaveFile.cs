using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>
/// A data folder's save, held by one server at a time. Changes go through one writer, in turn; reads that change
/// nothing go to connections of their own and never wait for it.
/// </summary>
sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    const string LockName = "save.lock";

    readonly FileStream _folderLock;
    readonly Writer _writer;
    readonly Readers _readers;

    SaveFile(FileStream folderLock, Database database, string path)
    {
        (_folderLock, Database) = (folderLock, database);
        _writer = new Writer(database);
        _readers = new Readers(path);
    }

    /// <summary>The writer's connection: to be used inside <see cref="Write"/> only.</summary>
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
            return new SaveFile(folderLock, database, path);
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

    /// <summary>
    /// Runs the work in the writer's turn, in a transaction of its own. When the task ends its changes are on the disk;
    /// when it fails there are none.
    /// </summary>
    public Task<T> Write<T>(Func<T> work) => _writer.Run(work);

    /// <summary>Runs work that changes nothing on a connection of its own, beside the writer.</summary>
    public Task<T> Read<T>(Func<Database, T> work) => _readers.Run(work);

    public void Dispose()
    {
        _writer.Dispose();
        _readers.Dispose();
        Database.Dispose();
        _folderLock.Dispose();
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
