using System.Reflection;

namespace Duskward.Rules.Tables;

/// <summary>
/// Every balance table, as client and server both hold them. Each topic declares its tables as properties in its own
/// file (<c>GameTables.Pets.cs</c>); a property is all it takes for a table to be loaded.
/// </summary>
public sealed partial class GameTables
{
    static readonly PropertyInfo[] TableProperties =
    [
        .. typeof(GameTables).GetProperties().Where(property => property.PropertyType.IsSubclassOf(typeof(Table))),
    ];

    public IEnumerable<Table> All => TableProperties.Select(property => (Table)property.GetValue(this)!);

    /// <summary>Loads a table's plain text by its exact name. A name that no table bears loads nothing.</summary>
    public void Load(string name, string text) => All.FirstOrDefault(table => table.Name == name)?.Load(text);
}
