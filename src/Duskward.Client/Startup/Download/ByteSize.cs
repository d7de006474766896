namespace Duskward.Client.Startup;

/// <summary>Each is a thousand of the one before. The names are shown as they are.</summary>
public enum SizeUnits
{
    Byte,
    KB,
    MB,
    GB,
}

/// <summary>Sizes as a player reads them.</summary>
public static class ByteSize
{
    static readonly long[] BytesIn = [1, 1_000, 1_000_000, 1_000_000_000];

    public static SizeUnits GetProperByteUnit(long bytes) =>
        (SizeUnits)Math.Max(0, Array.FindLastIndex(BytesIn, unit => bytes >= unit));

    public static long ConvertByteByUnit(long bytes, SizeUnits unit) => bytes / BytesIn[(int)unit];

    /// <summary>The whole units that a size holds, as in "12MB".</summary>
    public static string Describe(long bytes)
    {
        var unit = GetProperByteUnit(bytes);
        return $"{ConvertByteByUnit(bytes, unit)}{unit}";
    }
}
