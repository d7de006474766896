namespace Duskward.Server.Content;

/// <summary>A table's name and its plain comma-separated text.</summary>
public sealed record TableText(string Name, string Text);

/// <summary>
/// Everything under <c>content/tables</c>, expanded (the README there describes the format). Nothing changes it after
/// loading, so any number of servers can share one.
/// </summary>
/// <param name="Tables">The tables that client and server both hold, in load order.</param>
/// <param name="Server">The tables that never leave the server.</param>
public sealed record TableSource(IReadOnlyList<TableText> Tables, ServerTables Server)
{
    const string CurvesFile = "curves.txt";

    public static TableSource Load(string contentFolder)
    {
        string root = Path.Combine(contentFolder, "tables");
        var curves = new Curves(CurvesFile, File.ReadAllText(Path.Combine(root, CurvesFile)));
        TableText[] tables =
        [
            .. Directory
                .GetFiles(root, "*.csv")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .Order(StringComparer.Ordinal)
                .Select(name => new TableText(name, Expand(name))),
        ];
        return new(tables, new ServerTables(Expand));

        string Expand(string name) => curves.Expand($"{name}.csv", File.ReadAllText(Path.Combine(root, $"{name}.csv")));
    }
}
