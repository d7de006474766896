/*
 * Looks up named settings in the legacy content tables; each row holds two numbers, picked by
 * index 0 or 1.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>Named pairs of numbers.</summary>
public static class Config
{
    public static int GetValue(string key, int index) => LegacyTables.Current.Configs[key].Values[index];

    public sealed record Row(string Key, int[] Values)
    {
        public static Row Read(RowReader row) =>
            new(row.Text(nameof(Key)), row.Repeat(2, (value, n) => value.Int($"Value{n}")));
    }
}
