namespace Duskward.Server.Requests;

/// <summary>The row that a body's key names, or a refusal when no row has it.</summary>
static class TableRows
{
    public static TRow Row<TRow>(this KeyedTable<int, TRow> table, int key)
        where TRow : class => table.Find(key) ?? throw Refusal.UnknownId();

    public static TRow Row<TRow>(this KeyedTable<string, TRow> table, string key)
        where TRow : class => table.Find(key) ?? throw Refusal.UnknownId();
}
