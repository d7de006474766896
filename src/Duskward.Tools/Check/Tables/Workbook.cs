/*
 * Reads a folder's CSV files into sheets, and hands them out only if the game's readers accept the
 * tables too. Load fills the sheets first, then gives each table's text to its reader and gathers
 * the problems in the caller's list.
 */
using Duskward.Client.Battle.Monsters;
using Duskward.Rules.Tables;
using Duskward.Server.Content;

namespace Duskward.Tools.Check.Tables;

/// <summary>Every table as plain cells, once the game's own readers have accepted it.</summary>
sealed class Workbook
{
    static readonly string[] BattleTables = ["battle/monsters", "battle/monster_skills", "battle/bullets"];

    readonly Dictionary<string, Sheet> _sheets = [];

    /// <summary>A table by its name; the server's own start with "server/", and the monsters' builds with "battle/".</summary>
    public Sheet this[string name] => _sheets[name];

    /// <summary>Nothing when a table does not load; the reasons are added to <paramref name="faults"/>.</summary>
    public static Workbook? Load(string folder, List<Fault> faults)
    {
        var book = new Workbook();
        // The caller's list may already hold faults, so success means that none were added.
        int before = faults.Count;
        Attempt(() =>
        {
            book.ReadCells(folder);
            MonsterTemplates.Register();
            var texts = TableSource.Load(folder).Tables.ToDictionary(table => table.Name, table => table.Text);
            foreach (var table in new GameTables().All)
            {
                // Remove leaves in texts only the tables that no reader claims, which are reported
                // afterwards. The inner Attempt lets the remaining tables load after one fails.
                if (texts.Remove(table.Name, out string? text))
                    Attempt(() => table.Load(text));
                else
                    faults.Add(new($"tables/{table.Name}.csv", "is missing"));
            }
            faults.AddRange(texts.Keys.Select(name => new Fault(book[name].File, "is no table that the game loads")));
        });
        return faults.Count == before ? book : null;

        // Other kinds of exception pass through to the caller.
        void Attempt(Action load)
        {
            try
            {
                load();
            }
            catch (Exception error) when (error is TableException or TableSourceException or IOException)
            {
                faults.Add(new("tables", error.Message));
            }
        }
    }

    void ReadCells(string folder)
    {
        string root = Path.Combine(folder, "tables");
        var curves = new Curves("curves.txt", File.ReadAllText(Path.Combine(root, "curves.txt")));
        foreach (string path in Directory.EnumerateFiles(root, "*.csv", SearchOption.AllDirectories))
        {
            // A file server\shop.csv gets the key "server/shop" on every platform.
            string file = Path.GetRelativePath(root, path).Replace('\\', '/');
            _sheets[Path.ChangeExtension(file, null)] = Sheet.Parse(file, curves.Expand(file, File.ReadAllText(path)));
        }
        // These lie outside the tables folder and are read without expanding loops.
        foreach (string name in BattleTables)
            _sheets[name] = Sheet.Parse($"{name}.csv", File.ReadAllText(Path.Combine(folder, $"{name}.csv")));
    }
}
