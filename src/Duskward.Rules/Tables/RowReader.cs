using System.Globalization;

namespace Duskward.Rules.Tables;

/// <summary>Reads one row's cells from left to right.</summary>
public sealed class RowReader(string table, string[] header, int number, string[] cells)
{
    int _next;

    /// <summary>How many cells are still unread, for rows whose width varies.</summary>
    public int Remaining => cells.Length - _next;

    public string Text() => _next < cells.Length ? cells[_next++] : throw Fault(_next, "the row ends too early");

    public int Int() => Number<int>(NumberStyles.Integer, "a 32-bit whole number");

    public long Long() => Number<long>(NumberStyles.Integer, "a 64-bit whole number");

    public BigInteger Big() => Number<BigInteger>(NumberStyles.Integer, "a whole number");

    public float Float() => Number<float>(NumberStyles.Float, "a number");

    public double Double() => Number<double>(NumberStyles.Float, "a number");

    /// <summary>A member's exact name, or its value in decimal.</summary>
    public T Enum<T>()
        where T : struct, Enum
    {
        string cell = Text();
        return System.Enum.TryParse(cell, out T value) ? value : throw Reject($"\"{cell}\" is no {typeof(T).Name}");
    }

    /// <summary>Reads the same group of columns several times over.</summary>
    public T[] Repeat<T>(int count, Func<RowReader, T> read)
    {
        var values = new T[count];
        for (int i = 0; i < count; i++)
            values[i] = read(this);
        return values;
    }

    public RowReader Skip(int count = 1)
    {
        _next += count;
        return this;
    }

    /// <summary>The error to throw when the cell just read is unusable.</summary>
    public TableException Reject(string problem) => Fault(_next - 1, problem);

    internal TableException Fault(int index, string problem) =>
        new(table, number, index < header.Length ? $"{index + 1} ({header[index]})" : $"{index + 1}", problem);

    T Number<T>(NumberStyles styles, string expected)
        where T : struct, INumberBase<T>
    {
        string cell = Text();
        return T.TryParse(cell, styles, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : throw Reject($"\"{cell}\" is not {expected}");
    }
}
