namespace Duskward.Server.Content;

/// <summary>A fault in a table's source or in the curves; the message names the file, the line and the column.</summary>
public sealed class TableSourceException(string file, int line, int column, string problem)
    : Exception($"{file}, line {line}, column {column}: {problem}");
