using Duskward.Rules.Tables;

namespace Duskward.Rules.Tests.Tables;

/// <summary>Small hand-written tables.</summary>
static class Sample
{
    public static GameTables With(this GameTables tables, string name, params string[] rows)
    {
        tables.Load(name, "header\n" + string.Join('\n', rows));
        return tables;
    }

    public static GameTables Of(string name, params string[] rows) => new GameTables().With(name, rows);
}
