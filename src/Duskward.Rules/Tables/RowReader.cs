using System.Globalization;

namespace Duskward.Rules.Tables;

/// <summary>
/// Reads one row's cells, each by its column's header name: the row record's parameter where the two agree, or the
/// name that the reader states.
/// </summary>
public sealed class RowReader
{
    readonly Header _header;
    readonly int _number;
    readonly string[] _cells;
    int _step;
    int _last;

    internal RowReader(Header header, int number, string[] cells)
    {
        _header = header;
        _number = number;
        _cells = cells;
    }

    public string Text(string column)
    {
        _last = _header.IndexOf(column, _step++, _number);
        return _last < _cells.Length ? _cells[_last] : throw Fault(_last, "the row ends too early");
    }

    public int Int(string column) => Number<int>(column, NumberStyles.Integer, "a 32-bit whole number");

    public long Long(string column) => Number<long>(column, NumberStyles.Integer, "a 64-bit whole number");

    public BigInteger Big(string column) => Number<BigInteger>(column, NumberStyles.Integer, "a whole number");

    public float Float(string column) => Number<float>(column, NumberStyles.Float, "a number");

    public double Double(string column) => Number<double>(column, NumberStyles.Float, "a number");

    /// <summary>A member's exact name, or its value in decimal.</summary>
    public T Enum<T>(string column)
        where T : struct, Enum
    {
        string cell = Text(column);
        return System.Enum.TryParse(cell, out T value) ? value : throw Reject($"\"{cell}\" is no {typeof(T).Name}");
    }

    /// <summary>Reads the same group of columns several times over; the group's number counts from 1.</summary>
    public T[] Repeat<T>(int count, Func<RowReader, int, T> read)
    {
        var values = new T[count];
        for (int i = 0; i < count; i++)
            values[i] = read(this, i + 1);
        return values;
    }

    /// <summary>How many of these columns the table has, counted from the first: a run such as stat1, stat2, stat3.</summary>
    public int CountOf(string[] columns) => _header.CountOf(columns);

    /// <summary>The names of a numbered run of columns, made once rather than for every row.</summary>
    /// <param name="name">Makes the name of the column numbered 1, 2, 3 and on.</param>
    public static string[] Run(int count, Func<int, string> name) => [.. Enumerable.Range(1, count).Select(name)];

    /// <summary>The error to throw when the cell just read is unusable.</summary>
    public TableException Reject(string problem) => Fault(_last, problem);

    internal TableException Fault(int index, string problem) => _header.Fault(_number, index, problem);

    /// <summary>Faults the column read first, which holds the key of a keyed table.</summary>
    internal TableException FaultInFirstRead(string problem) => Fault(_header.IndexOf(0), problem);

    T Number<T>(string column, NumberStyles styles, string expected)
        where T : struct, INumberBase<T>
    {
        string cell = Text(column);
        return T.TryParse(cell, styles, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : throw Reject($"\"{cell}\" is not {expected}");
    }
}
