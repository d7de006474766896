/*
 * Loads a content folder into game tables, server tables and the downloadable package. Servers get
 * theirs through Of, which keeps one catalog per full path.
 */
using System.Collections.Concurrent;
using Duskward.Server.Content;

namespace Duskward.Server.Hosting;

/// <summary>A content folder's tables, parsed and encrypted once and then shared by every server of the process.</summary>
sealed class TableCatalog
{
    static readonly ConcurrentDictionary<string, Lazy<TableCatalog>> ByFolder = [];

    TableCatalog(string contentFolder)
    {
        var source = TableSource.Load(contentFolder);
        foreach (var (name, text) in source.Tables)
            Tables.Load(name, text);
        ServerTables = source.Server;
        Package = new(source.Tables.Select(table => (table.Name, table.Text)), PassPhrases.Default.Tables);
    }

    public GameTables Tables { get; } = new();

    public ServerTables ServerTables { get; }

    public TablePackage Package { get; }

    /// <summary>
    /// Racing callers may each create a Lazy, but only the stored one is evaluated, so a folder
    /// loads once. A load that throws is remembered too, and throws again for that folder.
    /// </summary>
    public static TableCatalog Of(string contentFolder) =>
        ByFolder.GetOrAdd(Path.GetFullPath(contentFolder), folder => new(() => new(folder))).Value;
}
