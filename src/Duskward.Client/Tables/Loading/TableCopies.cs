using System.Text.RegularExpressions;

namespace Duskward.Client.Tables.Loading;

/// <summary>The encrypted table files on this machine: any packaged with the game, and those of earlier downloads.</summary>
static partial class TableCopies
{
    const string PackageFolder = "packaged-tables";
    const string CacheFolder = "table-cache";

    [GeneratedRegex(@"^[A-Za-z0-9_]+\z")]
    private static partial Regex PlainName { get; }

    /// <summary>A copy that matches the list, the packaged one before the cached one.</summary>
    public static byte[]? Find(TableListEntry table) =>
        Matching(Content.Find($"{PackageFolder}/{table.File}", ""), table) ?? Matching(CachePath(table), table);

    public static void Store(TableListEntry table, byte[] file)
    {
        if (CachePath(table) is { } path)
            AtomicFile.Write(path, file);
    }

    /// <summary>A name from the list becomes part of a path and of an address, so it must not be able to leave either.</summary>
    public static bool IsPlainName(string name) => PlainName.IsMatch(name);

    static string? CachePath(TableListEntry table) =>
        App.DataFolder is { } folder ? Path.Combine(folder, CacheFolder, table.File) : null;

    static byte[]? Matching(string? path, TableListEntry table)
    {
        try
        {
            return File.Exists(path) && File.ReadAllBytes(path) is var file && CSVManager.CheckFileMD5(file, table.MD5)
                ? file
                : null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
