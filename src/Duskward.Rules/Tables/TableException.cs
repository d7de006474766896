namespace Duskward.Rules.Tables;

/// <summary>A table that cannot be loaded; the message names the table, the row and the column at fault.</summary>
public sealed class TableException(string table, int row, string column, string problem)
    : Exception($"Table {table}, row {row}, column {column}: {problem}");
