using Duskward.Rules.Tables;

namespace Duskward.Rules.Tests.Tables;

/// <summary>Small hand-written tables, each under the header that names its columns.</summary>
static class Sample
{
    public static GameTables With(this GameTables tables, string name, string header, params string[] rows)
    {
        tables.Load(name, string.Join('\n', [header, .. rows]));
        return tables;
    }

    public static GameTables Of(string name, string header, params string[] rows) =>
        new GameTables().With(name, header, rows);
}
