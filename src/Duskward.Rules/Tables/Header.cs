namespace Duskward.Rules.Tables;

/// <summary>
/// A table's column names, and which of them its reader has asked for. Every row reads its columns in the same order,
/// so the column found at each step of the first row is tried before the names are looked up.
/// </summary>
sealed class Header
{
    /// <summary>Rows are numbered from 1, so the header's own faults stand in row 0.</summary>
    public const int Row = 0;

    readonly string _table;
    readonly string[] _names;
    readonly Dictionary<string, int> _columns = new(StringComparer.Ordinal);
    readonly bool[] _isRead;
    string[] _stepNames = new string[16];
    int[] _stepColumns = new int[16];
    string[]? _counted;
    int _count;

    public Header(string table, string[] names)
    {
        _table = table;
        _names = names;
        _isRead = new bool[names.Length];
        foreach (var (index, name) in names.Index())
            if (!_columns.TryAdd(name, index))
                throw Fault(Row, index, $"repeats column {_columns[name] + 1}");
    }

    public int IndexOf(string column, int step, int row) =>
        step < _stepNames.Length && ReferenceEquals(_stepNames[step], column)
            ? _stepColumns[step]
            : Look(column, step, row);

    /// <summary>The column read at a step that the first row has taken.</summary>
    public int IndexOf(int step) => _stepColumns[step];

    /// <summary>How many of these names, taken from the first, the header has.</summary>
    public int CountOf(string[] columns)
    {
        if (!ReferenceEquals(columns, _counted))
            (_counted, _count) = (columns, columns.TakeWhile(_columns.ContainsKey).Count());
        return _count;
    }

    /// <summary>A column that no row has read is one the reader does not know, or one whose name it has lost.</summary>
    public void CheckEveryColumnRead()
    {
        if (Array.IndexOf(_isRead, false) is >= 0 and var index)
            throw Fault(Row, index, "is read by nothing");
    }

    public TableException Fault(int row, int index, string problem) =>
        new(_table, row, index < _names.Length ? $"{index + 1} ({_names[index]})" : $"{index + 1}", problem);

    int Look(string column, int step, int row)
    {
        if (step < _stepNames.Length && string.Equals(_stepNames[step], column, StringComparison.Ordinal))
            return _stepColumns[step];
        if (!_columns.TryGetValue(column, out int index))
            throw new TableException(_table, row, column, "there is no such column");
        _isRead[index] = true;
        if (step >= _stepNames.Length)
        {
            Array.Resize(ref _stepNames, step * 2);
            Array.Resize(ref _stepColumns, step * 2);
        }
        (_stepNames[step], _stepColumns[step]) = (column, index);
        return index;
    }
}
