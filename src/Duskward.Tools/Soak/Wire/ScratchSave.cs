using Duskward.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Duskward.Tools.Soak.Wire;

/// <summary>A temporary data folder, and a look into its save from outside the server.</summary>
sealed class ScratchSave : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("duskward-").FullName;

    public Database Open() => new(Path.Combine(Folder, SaveFile.FileName), SqliteOpenMode.ReadOnly);

    /// <summary>SQLite's verdict on a copy, which leaves the recovery of the real file to the next server.</summary>
    public string CheckIntegrity()
    {
        using var copy = new ScratchSave();
        foreach (string file in Directory.GetFiles(Folder, SaveFile.FileName + "*"))
            File.Copy(file, Path.Combine(copy.Folder, Path.GetFileName(file)));
        using var database = copy.Open();
        return database.Value<string>("PRAGMA integrity_check")!;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
