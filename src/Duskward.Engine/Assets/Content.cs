using System.Collections.Concurrent;

namespace Duskward.Engine.Assets;

/// <summary>The packaged files. Keys are looked up in a listing, so a key from outside can never name another path.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<string, Dictionary<string, string>> Listings = new();

    public static string Folder => Runtime.Current.Options.ContentFolder;

    /// <summary>The full path of the file with this key and extension (".svg"), if there is one.</summary>
    /// <param name="key">The file's name, in any folder, or its path inside the content folder; with exact case.</param>
    public static string? Find(string key, string extension) => Listing.GetValueOrDefault(key + extension);

    public static string? ReadText(string key, string extension) =>
        Find(key, extension) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The full paths of all files with an extension, in a fixed order.</summary>
    public static IEnumerable<string> Files(string extension) =>
        Listing.Values.Where(path => Path.GetExtension(path) == extension).Distinct().Order(StringComparer.Ordinal);

    static Dictionary<string, string> Listing => Listings.GetOrAdd(Folder, List);

    static Dictionary<string, string> List(string folder)
    {
        Dictionary<string, string> listing = [];
        if (!Directory.Exists(folder))
            return listing;
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            listing[Path.GetRelativePath(folder, path).Replace('\\', '/')] = path;
            listing.TryAdd(Path.GetFileName(path), path);
        }
        return listing;
    }
}
