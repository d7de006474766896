namespace Duskward.Rules;

/// <summary>Picks base stats by name, in ascending order.</summary>
public static class DefineHelper
{
    public static List<Define.Stat> GetEnumsContainingKey(string key) =>
        [.. Enum.GetValues<Define.Stat>().Where(stat => stat < Define.Stat.base_stat_end && NameHas(stat, key))];

    /// <summary>The flat stats whose name holds <paramref name="key"/>, without the percentage ones.</summary>
    public static List<Define.Stat> GetEnumsWithoutInc(string key) =>
        GetEnumsContainingKey(key).FindAll(stat => !NameHas(stat, "inc"));

    static bool NameHas(Define.Stat stat, string part) => stat.ToString().Contains(part, StringComparison.Ordinal);
}
